using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Panels;

/// <summary>The box that says a request did not get through.</summary>
public sealed class Notice() : MessageBoxOwner(Frames, Frames, fontSize: 56)
{
    const int Frames = 150;

    /// <summary>What to tell a parent of a request that failed, in English.</summary>
    public static string Explain(RequestResult result) => result.Outcome == RequestOutcome.Unreachable
        ? "Tiklo cannot reach its service. Please try again later."
        : "That did not work. Please try again.";

    public void TellIfFailed(RequestResult result)
    {
        if (!result.Accepted)
            ShowError(Explain(result));
    }
}
