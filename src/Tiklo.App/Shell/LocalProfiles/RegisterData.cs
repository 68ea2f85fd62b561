namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>A parent, as the local sign-up form knows one. It is kept in memory only.</summary>
public sealed class RegisterData : JsonRecord<RegisterData>
{
    const string NotSet = "NAN";

    public string username = NotSet, password = NotSet, email = NotSet;
    public bool EULAConfirm;
}
