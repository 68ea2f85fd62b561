/*
 * Checks the text formats shared with the back-end without starting the app: request strings,
 * schedule replies, session stamps and lists of owned items. Each test calls the production code
 * directly.
 */
using CsCheck;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Games.Reporting;

namespace Tiklo.App.Tests.Backend;

public sealed class FormatTests
{
    [Fact]
    public void Any_values_survive_being_stored_as_a_request_string() => Gen.String[",|%257C女 "].Array[1, 4].Sample(values =>
    {
        RequestBody body = [.. values.Select(value => ("field", (object?)value))];
        Assert.Equal(body.Fields, RequestBody.Parse(body.ToRequestString()).Fields);
    });

    [Theory]
    [InlineData(""" [{"t_toooth_id":"A_up"}]"""), InlineData("""{"tooth_info":[{"t_toooth_id":"A_up"}]}""")]
    public void A_schedule_is_read_bare_or_wrapped(string reply) =>
        Assert.Equal([new("A_up", 0)], ReplyJson.ReadSchedule<BrushData>(reply));

    /// <summary>
    /// The id is the child, then the sum of year, month, day and hour, then minute and second:
    /// 2026+2+1+8 gives 2037, hence "122037:5:9". The interval turns from 1 to 2 at 13:00.
    /// </summary>
    [Theory]
    [InlineData("12", "2026-02-01 08:05:09", "2026-2-1@8:5:9", "122037:5:9", 1)]
    [InlineData("57", "2026-12-17 12:59:00", "2026-12-17@12:59:0", "572067:59:0", 1)]
    [InlineData("57", "2026-12-17 13:00:00", "2026-12-17@13:0:0", "572068:0:0", 2)]
    public void A_session_is_stamped(string child, DateTime time, string text, string id, int interval)
    {
        var stamp = new SessionStamp(child, time);
        Assert.Equal((text, id, interval), (stamp.TimeText, stamp.Id, stamp.Interval));
    }

    /// <summary>
    /// A last number without its dash is dropped, and so are pieces that are no number.
    /// </summary>
    [Theory, InlineData("0-2-", 0, 2), InlineData("0-2", 0), InlineData("x--3-", 3), InlineData("")]
    public void An_owned_index_counts_only_with_its_dash(string list, params int[] owned) =>
        Assert.Equal(owned, ShopItem.Owned(list));
}
