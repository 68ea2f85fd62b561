namespace Tiklo.Service.Tests.Support;

/// <summary>A registered parent with one child.</summary>
public sealed record Family(string Account, string Id, string Child)
{
    public string ByAccount => $"t_user_account={Account}";

    public string ByChild => $"t_tikloer_id={Child}";
}
