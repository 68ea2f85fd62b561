namespace Tiklo.Engine.Platform;

/// <summary>Confirms a phone number with a code sent by text message. Results arrive in a later frame.</summary>
public interface ISmsService
{
    void Initialize(string appKey, string appSecret, ISmsHandler handler);

    void RequestCode(string phone, string countryCode);

    void SubmitCode(string phone, string countryCode, string code);
}

public interface ISmsHandler
{
    void onComplete(SmsAction action, string response);

    void onError(SmsAction action, string response);
}

public enum SmsAction
{
    RequestCode = 1,
    SubmitCode = 2,
}
