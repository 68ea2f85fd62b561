/*
 * Plays both sides of an SMS check: the class is the handler that DesktopSms reports to, and it
 * also picks up the code from MessageArrived. Answers travel through the frame queue, so Request
 * and Submit run the queue before they read a result. Time comes from a fake clock, which lets a
 * code expire without waiting.
 */
using Microsoft.Extensions.Time.Testing;
using Tiklo.Devices.Messaging;
using Tiklo.Engine.Platform;

namespace Tiklo.Devices.Tests.Messaging;

public sealed class DesktopSmsTests : ISmsHandler
{
    const string Phone = "13800000001", Country = "86";

    readonly FrameQueue frames = new();
    readonly FakeTimeProvider clock = new();
    readonly DesktopSms sms;
    bool? accepted;
    string arrived = "";

    public DesktopSmsTests()
    {
        sms = new(frames, clock);
        sms.Initialize("key", "secret", this);
        sms.MessageArrived += (_, code) => arrived = code;
    }

    [Fact]
    public void A_code_is_good_once_and_only_for_its_own_number()
    {
        var code = Request();

        Assert.False(Submit(code, phone: "13800000002"));
        Assert.False(Submit(code, country: "81"));
        Assert.True(Submit(code));
        Assert.False(Submit(code));
    }

    [Fact]
    public void A_new_code_replaces_the_last()
    {
        // Two codes may happen to be equal, so five are requested and one that differs from the
        // last is tried; First would throw if all five were the same.
        var codes = Enumerable.Range(0, 5).Select(_ => Request()).ToList();

        Assert.False(Submit(codes.First(code => code != codes[^1])));
        Assert.True(Submit(codes[^1]));
    }

    /// <summary>
    /// Just inside both limits the code still works; at 300 seconds, or after MaxTries wrong codes,
    /// the right one is refused.
    /// </summary>
    [Theory]
    [InlineData(299, DesktopSms.MaxTries - 1, true), InlineData(300, 0, false), InlineData(0, DesktopSms.MaxTries, false)]
    public void A_code_runs_out_of_time_and_of_tries(int seconds, int wrongTries, bool good)
    {
        var code = Request();
        clock.Advance(TimeSpan.FromSeconds(seconds));
        for (var i = 0; i < wrongTries; i++)
            Assert.False(Submit("wrong"));

        Assert.Equal(good, Submit(code));
    }

    string Request()
    {
        sms.RequestCode(Phone, Country);
        frames.Run();
        return arrived;
    }

    bool? Submit(string code, string phone = Phone, string country = Country)
    {
        // Reset so that an old answer can't pass for a new one. It must still be null after the
        // call, since answers come through the queue.
        accepted = null;
        sms.SubmitCode(phone, country, code);
        Assert.Null(accepted);
        frames.Run();
        return accepted;
    }

    void ISmsHandler.onComplete(SmsAction action, string response) => accepted = action == SmsAction.SubmitCode;

    void ISmsHandler.onError(SmsAction action, string response) => accepted = false;
}
