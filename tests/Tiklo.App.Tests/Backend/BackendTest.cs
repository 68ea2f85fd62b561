/*
 * Gives each test its own running app and client, with helpers that turn the client's callbacks
 * into plain return values. Await is the base: it posts, then runs the app until the callback has
 * come. Ask adds that the request must be accepted, and Select, ParentId, AddChild and
 * StoredInventory build on it. AddChild looks up the parent's id first, so Register must have
 * succeeded before it.
 */
using System.Text.Json.Nodes;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Tests.Backend;

/// <summary>A running app and a client of the test's own, whose reply events none of the app's screens hear.</summary>
public abstract class BackendTest : IDisposable
{
    /// <summary>
    /// The password holds a comma and a bar, the marks that part items and values in a body's text
    /// form, so splitting it there would show up as a failed login.
    /// </summary>
    protected const string Account = "13800000001", Password = "se,cr|et9";

    protected readonly TestApp app = TestApp.Start(new TestOptions { Verbose = true, Draws = false });
    protected readonly BackServer client = new();

    protected BackendTest() => app.World.Keep(client.On("Test client"));

    /// <summary>
    /// The one shape of the client's five post methods, which lets a test pass any of them as an
    /// argument.
    /// </summary>
    protected delegate void Operation(string key, RequestBody body, Action<RequestResult>? done);

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Task<HttpReply> Reply(int status, string text = "") => Task.FromResult(new HttpReply(status, text));

    /// <summary>
    /// Returns refusals and failures like any other result, so tests of those use this and not Ask.
    /// </summary>
    protected RequestResult Await(Operation post, string key, RequestBody body)
    {
        RequestResult? result = null;
        post(key, body, ended => result = ended);
        app.WaitUntil(() => result is not null);
        return result!;
    }

    /// <returns>The reply to a request that must succeed.</returns>
    protected string Ask(Operation post, string key, RequestBody body)
    {
        var result = Await(post, key, body);
        Assert.True(result.Accepted, $"{key}: {result}");
        return result.Text;
    }

    protected string Select(string key, RequestBody body) => Ask(client.PostTo_SelectInfo, key, body);

    /// <summary>
    /// Returns the result unchecked, because a second sign-up with the same account is expected to
    /// be refused.
    /// </summary>
    protected RequestResult Register() => Await(client.PostToServer_Insert, "t_parent_info",
    [
        ("t_user_account", Account), ("t_user_password", Password), ("t_user_status", 1), ("t_parent_head_index", 0),
        ("t_red_flower", 20), ("t_contact_info_id", "Contact" + Account), ("t_dentist_id", ""),
    ]);

    /// <summary>
    /// Asks the service at each call, and gives an empty string once the account is deleted.
    /// </summary>
    protected string ParentId() =>
        (string)JsonNode.Parse(Select("selectMyAccount", RequestBody.ForAccount(Account)))!["t_parent_id"]!;

    /// <returns>The new child's id.</returns>
    protected string AddChild(string name) => (string)JsonNode.Parse(Ask(client.PostToServer_Insert, "t_tikloer_info",
    [
        ("t_tikloer_name", name), ("t_tikloer_type", 0), ("t_tikloer_parent_id", ParentId()), ("t_tikloer_gender", "女"),
        ("t_tikloer_birthday", "2020/3/9"), ("t_tikloer_flower", 20), ("t_total_point", 0), ("t_count_sbb", 0),
        ("t_count_xyx", 0), ("t_count_all", 0), ("t_use_hand_habit", 1), ("t_tikloer_headindex", 2), ("t_tikloer_gold", 0),
        ("t_tikloer_silvermedal", 0), ("t_tikloer_goldmedal", 0), ("t_tikloer_diamond", 0),
    ]))!["t_tikloer_id"]!;

    /// <summary>
    /// Reads what the service has stored, not what the shop holds in memory.
    /// </summary>
    protected ShopItem.GoldInfo StoredInventory(string child) =>
        ReplyJson.Read<ShopItem.GoldInfo>(Select("selectShopInfo", RequestBody.ForChild(child)));
}
