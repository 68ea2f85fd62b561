using System.Security.Cryptography;
using Tiklo.Engine.Platform;

namespace Tiklo.Devices.Messaging;

/// <summary>Text-message codes for a machine that is no phone: the message arrives here, for the window to show.</summary>
public sealed class DesktopSms(FrameQueue frames, TimeProvider clock) : ISmsService
{
    public const int MaxTries = 5;
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    readonly Dictionary<(string Country, string Phone), SentCode> sent = [];
    ISmsHandler? handler;

    /// <summary>Gets the phone number and its code, on the frame thread.</summary>
    public event Action<string, string>? MessageArrived;

    public void Initialize(string appKey, string appSecret, ISmsHandler handler) => this.handler = handler;

    public void RequestCode(string phone, string countryCode)
    {
        if (string.IsNullOrWhiteSpace(phone))
        {
            Answer(SmsAction.RequestCode, refusal: "There is no phone number.");
            return;
        }

        var code = RandomNumberGenerator.GetString("0123456789", 6);
        sent[(countryCode, phone)] = new(code, clock.GetUtcNow() + Lifetime, MaxTries);
        Answer(SmsAction.RequestCode, refusal: null);
        frames.Post(() => MessageArrived?.Invoke(phone, code));
    }

    public void SubmitCode(string phone, string countryCode, string code) =>
        Answer(SmsAction.SubmitCode, Redeem((countryCode, phone), code));

    /// <returns>Why the code is refused, or null.</returns>
    string? Redeem((string, string) number, string code)
    {
        if (!sent.Remove(number, out var expected))
            return "No code is waiting for this number.";
        if (clock.GetUtcNow() >= expected.Expiry)
            return "The code has expired.";
        if (code == expected.Code)
            return null;

        if (expected.TriesLeft > 1)
            sent[number] = expected with { TriesLeft = expected.TriesLeft - 1 };
        return "The code is wrong.";
    }

    void Answer(SmsAction action, string? refusal)
    {
        // The answer belongs to whoever asked, even if another screen has taken the service over by then.
        var asker = handler;
        frames.Post(refusal is null ? () => asker?.onComplete(action, "OK") : () => asker?.onError(action, refusal));
    }

    sealed record SentCode(string Code, DateTimeOffset Expiry, int TriesLeft);
}
