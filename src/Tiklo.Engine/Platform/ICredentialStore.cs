namespace Tiklo.Engine.Platform;

/// <summary>Remembered passwords, by account, kept where other users cannot read them.</summary>
public interface ICredentialStore
{
    string? Read(string account);

    void Write(string account, string password);

    void Delete(string account);
}
