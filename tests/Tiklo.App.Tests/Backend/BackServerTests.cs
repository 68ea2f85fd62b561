/*
 * Checks what the client does with replies, failures and request bodies, mostly without the real
 * service: Intercept supplies the reply and Await runs the app until the request has ended. Two
 * channels are watched, the typed events that a reply raises and the result handed to the caller,
 * because they can differ for one request. The tests also hold the client to refusing a malformed
 * request before it is sent, and to keeping passwords out of the log.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Tests.Backend;

public sealed class BackServerTests : BackendTest
{
    /// <summary>
    /// A body for tests where only the reply or the key matters; its one item has a value, so no
    /// kind of request refuses it for lacking one.
    /// </summary>
    static readonly RequestBody Anything = [("a", 1)];

    /// <summary>
    /// A null in the last column means that no event may be raised. Near misses matter most here: a
    /// number for a string, other letter case, an extra key, or 1.0 for an integer. 4294967297 is
    /// 2^32 + 1, which would pass for 1 if it were cut to 32 bits.
    /// </summary>
    [Fact]
    public void A_reply_raises_its_event_only_when_it_has_exactly_the_right_form()
    {
        (string Key, string Reply, string? Heard)[] cases =
        [
            ("selectMaxPoint", """{"t_point":"94"}""", "94"),
            ("selectMaxPoint", """{"t_point":94}""", null),
            ("selectMaxPoint", """{"T_point":"94"}""", null),
            ("selectMaxPoint", """[{"t_point":"94"}]""", null),
            ("selectMaxPoint", "null", null),
            ("selectTikloerTimeAM", """{"t_data_id":"7"}""", " 7"),
            ("selectTikloerTimeAM", """{"t_data_id":"7","more":1}""", null),
            ("selectBrushTimeAM", """{"amBrushDataArray":[{"t_brush_tooth_duration":2}]}""", "2"),
            ("selectBrushTimeAM", """{"amBrushDataArray":[{"t_brush_tooth_duration":2.5}]}""", null),
            ("selectBrushTimeAM", """{"amBrushDataArray":[{"t_brush_tooth_duration":"2"}]}""", null),
            ("selectBrushTimeAM", """{"amBrushDataArray":[null]}""", null),
            ("selectBrushTimeAM", "{}", null),
            ("selectToothStatus", """{"tooth_info":[{"t_tooth_status":1}]}""", "1"),
            ("selectToothStatus", """{"tooth_info":[{"t_tooth_status":1.0}]}""", null),
            ("selectToothStatus", """{"tooth_info":[{"t_tooth_status":null}]}""", null),
            ("selectToothStatus", """{"tooth_info":[{"t_tooth_status":4294967297}]}""", null),
            ("selectMonthPoints", """{"monthlyAvgArrays":[{"t_point":2.5}]}""", "5"),
            ("selectAccountName", """{"t_user_account":"138","t_parent_id":"4","t_parent_name":"Ann"}""", "Ann,4,138"),
        ];
        // The handlers share this variable, each writing its event in its own form. A missing time
        // prints as nothing, hence " 7". The monthly 2.5 is doubled to 5, so that no decimal
        // separator depends on the culture.
        string? heard;
        client.OnSelectEventPoint += best => heard = best;
        client.OnSelectEventAM += (time, id) => heard = $"{time} {id}";
        client.OnSelectEventDataAM += data => heard = $"{data.amBrushDataArray?[0].t_brush_tooth_duration}";
        client.OnSelectToothStatus += teeth => heard = $"{teeth.tooth_info?[0].t_tooth_status}";
        client.OnSelectPointMonth += month => heard = $"{month.monthlyAvgArrays?[0].t_point * 2}";
        client.OnSelectFriendName += friend => heard = friend;

        Assert.All(cases, each =>
        {
            // Without the reset, the "94" of the first case would still stand in the second, where
            // silence is expected.
            heard = null;
            app.Http.Intercept = _ => Reply(200, each.Reply);
            Await(client.PostTo_SelectInfo, each.Key, Anything);
            Assert.Equal(each.Heard, heard);
        });
    }

    /// <summary>
    /// There is no assertion on the outcome, since these replies may be accepted or not, depending
    /// on the key; each request only has to end without a fault.
    /// </summary>
    [Fact]
    public void No_reply_to_any_request_is_a_fault_in_the_client_or_the_inventory()
    {
        // Empty text, JSON of the wrong shape, markup, JSON cut short, half of a surrogate pair,
        // and 5000 brackets that open and never close, to try a parser's depth.
        string[] replies = ["", "null", "{}", "[]", "7", "<html>", """{"msg":""", """{"msg":"\ud800"}""", new('[', 5000)];
        foreach (var reply in replies)
        {
            app.Http.Intercept = _ => Reply(200, reply);
            foreach (var (post, paths) in Kinds())
                Assert.All(paths.Keys, key => Await(post, key, Anything));
            // The app's own inventory does not hear the test's client, so this request goes
            // through the shared instance.
            Await(BackServer.GetInstance().PostTo_SelectInfo, "selectShopInfo", Anything);
        }
    }

    [Fact]
    public void A_subscriber_that_cannot_read_the_reply_ends_the_event_but_not_the_request()
    {
        // Order matters: delegates run in the order of subscription, and the exception from this
        // one must keep the next from being called.
        client.onMessageRequest += reply => ReplyJson.Read<Msg>(reply);
        client.onMessageRequest += _ => Assert.Fail("The second subscriber was called.");
        app.Http.Intercept = _ => Reply(200, "?");

        // Status 200 still ends as Unreachable when a subscriber cannot read the text, and the
        // text is passed on unchanged.
        Assert.Equal(new(RequestOutcome.Unreachable, "?"), Await(client.PostTo_SelectInfo, "selectMessage", Anything));
    }

    /// <summary>
    /// The split is not simply 4xx against the rest: 429 counts as Unreachable, like 500 and 0,
    /// while 404 is Refused.
    /// </summary>
    [Theory]
    [InlineData(0, RequestOutcome.Unreachable), InlineData(500, RequestOutcome.Unreachable)]
    [InlineData(429, RequestOutcome.Unreachable), InlineData(404, RequestOutcome.Refused)]
    public void A_failure_raises_no_event_and_tells_the_caller(int status, RequestOutcome outcome)
    {
        client.onSelectPendings += _ => Assert.Fail("The event was raised.");
        app.Http.Intercept = _ => Reply(status, "No such thing.");

        Assert.Equal(new(outcome, "No such thing."), Await(client.PostTo_SelectInfo, "selectPendings", Anything));
    }

    [Fact]
    public void Only_a_select_may_have_an_item_without_a_value_and_no_kind_takes_another_kinds_key()
    {
        // Commas part the items and bars part key from value. The third piece is dropped, b gets
        // an empty value, and the second a is kept beside the first, in order.
        var body = RequestBody.Parse("a|1|dropped,b,a|100%");
        app.Http.Posted.Clear();

        // The first is refused for the item without a value, the second because updateMessage is a
        // select's key, though its name suggests an update.
        Assert.Equal(RequestOutcome.Refused, Await(client.PostToServer_Insert, "songs", body).Outcome);
        Assert.Equal(RequestOutcome.Refused, Await(client.PostToServer_Update, "updateMessage", Anything).Outcome);
        client.PostTo_SelectInfo("updateMessage", body);

        // Exactly one post proves that the two refusals never reached the network.
        var sent = Assert.Single(app.Http.Posted);
        Assert.Equal($"http://{app.Service.Address}:8888/Tiklo/parent/markReadMsg.do", sent.Url);
        Assert.Equal([new("a", "1"), new("b", ""), new("a", "100%")], sent.Fields);
    }

    [Theory, InlineData(200), InlineData(400)]
    public void No_password_reaches_the_log_even_when_the_reply_quotes_it(int status)
    {
        app.Http.Intercept = _ => Reply(status, $$"""{"msg":"{{Password}}"}""");
        foreach (var (post, paths) in Kinds())
            Assert.All(paths.Keys, key => Await(post, key, [("t_user_account", Account), ("t_user_password", Password)]));
        // This body carries no password, yet the reply still quotes it, so hiding only what the
        // current request holds would not be enough.
        Await(client.PostTo_SelectInfo, "selectMyAccount", RequestBody.ForAccount(Account));

        // Shows that request fields do get logged, without which the next check could pass on an
        // empty log.
        Assert.Contains($"t_user_account:{Account}", app.LogLines);
        Assert.DoesNotContain(app.LogLines, line => line.Contains(Password));
    }

    (Operation Post, IReadOnlyDictionary<string, string> Paths)[] Kinds() =>
    [
        (client.PostTo_SelectInfo, Endpoints.selectAddress),
        (client.PostTo_CheckInfo, Endpoints.checkAddress),
        (client.PostToServer_Insert, Endpoints.insertAddress),
        (client.PostToServer_Update, Endpoints.updateAddress),
        (client.PostToServer_Delete, Endpoints.deleteAddress),
    ];
}
