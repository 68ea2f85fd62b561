/*
 * Drives the service's account, child and friend requests over HTTP, as a client's forms would,
 * and compares the replies or the stored rows with what is expected. Steps within a test build on
 * each other, since they share one store. Ids are handed out in order there, which is why a first
 * family can be addressed as parent 1 and child 1.
 */
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class AccountTests : ServiceTest
{
    const string Accepted = """{"msg":"登陆成功！"}""";
    const string Refused = """{"msg":"账号或密码错误!"}""";

    [Fact]
    public async Task A_parent_signs_up_logs_in_and_edits_the_account()
    {
        const string account = "t_user_account=5550001";
        await Expect("login/checkPhoneNum.do", account, """{"msg":"账号可以使用!"}""");
        // Before any registration the reply already carries a contact id, made of "Contact" and
        // the account, while the parent id is empty.
        await Expect("login/selectAccountInfo.do", account,
            """{"t_parent_id":"","t_user_account":"5550001","t_contact_info_id":"Contact5550001"}""");
        // An account that is not registered gets the same reply as the wrong password further
        // down.
        await Expect("login/login.do", Forms.Login("5550001"), Refused);

        await Post("login/register.do", Forms.Parent("5550001"));
        await Expect("login/checkPhoneNum.do", account, """{"msg":"账号已经存在!"}""");
        // Two extra fields, one of them empty, must not spoil a correct login.
        await Expect("login/login.do", Forms.Login("5550001") + "&t_ouath_provider=&t_ouath_uid=ab", Accepted);

        await Post("login/findbackPassword.do", Forms.Login("5550001", "newsecret"));
        await Expect("login/login.do", Forms.Login("5550001"), Refused);
        await Expect("login/login.do", Forms.Login("5550001", "newsecret"), Accepted);
        // The new password has just been accepted, so a store that kept it as typed would show it
        // in one of its rows.
        Assert.DoesNotContain(StoredRows(), row => row.Contains("newsecret"));

        // The quote, comma, bar, ampersand and Chinese letters must come back unchanged. The name
        // is escaped because a bare ampersand would end the form field.
        await Post("login/updateParentName.do", account + "&t_parent_name=" + Uri.EscapeDataString("O'Hara, 妈妈|&"));
        await Post("login/updateParentsHeadIndex.do", account + "&t_parent_head_index=3");
        await Expect("login/selectAccountInfo.do", account, """
            {"t_parent_id":"1","t_parent_name":"O'Hara, 妈妈|&","t_user_account":"5550001","t_contact_info_id":"Contact5550001",
             "t_red_flower":20,"t_parent_friends":"","t_parent_head_index":3}
            """);
        await Expect("login/selectNameByAccount.do", account,
            """{"t_parent_name":"O'Hara, 妈妈|&","t_user_account":"5550001","t_parent_id":"1"}""");
    }

    [Fact]
    public async Task The_requests_of_a_sign_up_may_overtake_the_registration()
    {
        // The contact arrives while no parent with this account exists, and must still be stored.
        await Post("contact/insertContactInfo.do", Forms.Contact("5550001"));
        // Both requests are under way together, so the login may arrive first and must be accepted
        // all the same. Without a registration to follow, the same login is refused, as the first
        // test shows.
        await Task.WhenAll(
            Expect("login/login.do", Forms.Login("5550001"), Accepted),
            Post("login/register.do", Forms.Parent("5550001", dentist: "mokh3")));

        Assert.Contains("contacts: Contact5550001 5550001 a@b.example", StoredRows());
        Assert.Contains("mokh3  5550001: accepted", (await Command("inbox")).Output);
    }

    [Fact]
    public async Task A_burst_of_sign_ups_holds_up_no_login()
    {
        // Every hash costs what it costs a parent, and each sign-up's keeps a thread busy. On two cores the shared pool has
        // two threads, so a login that waited for one of them would come after most of the sign-ups; hashing takes one at
        // a time there, so a login that took its turn among them would too.
        await Service.DisposeAsync();
        await RunAloneThenKill(async () =>
        {
            // Registered before the burst, so that the login measured below depends on no sign-up
            // of the burst.
            await Post("login/register.do", Forms.Parent("5550001"));
            // Accounts 555100 to 555115. ToList starts all 16 posts at once and just once; the
            // bare query would post them again at each enumeration.
            var signUps = Enumerable.Range(100, 16).Select(i => Post("login/register.do", Forms.Parent($"555{i}"))).ToList();
            // With one sign-up answered the burst is known to be under way when the login is sent.
            await Task.WhenAny(signUps).WaitAsync(Patience);
            await Expect("login/login.do", Forms.Login("5550001"), Accepted);
            var answered = signUps.Count(signUp => signUp.IsCompleted);
            // At most 7 of the 16 sign-ups may be done by the time the login is answered.
            Assert.True(answered < signUps.Count / 2, $"The login waited for {answered} sign-ups.");

            await Expect("login/login.do", Forms.Login("5550009"), Refused);
            await Task.WhenAll(signUps).WaitAsync(Patience);
            await Expect("login/login.do", Forms.Login("555115"), Accepted);
        }, cores: 2);
        // The field has held a stopped service since the test began, so a running one is put back.
        Service = await TikloService.StartAsync(Options);
    }

    [Fact]
    public async Task Children_are_listed_with_the_age_that_their_birthday_gives()
    {
        await Post("login/register.do", Forms.Parent("5550001"));
        // Without children the reply is this sentence as plain text, not an empty list.
        Assert.Equal("查询不到使用者信息!", await Post("login/selectChildsInfo.do", "t_tikloer_parent_id=1"));

        await Expect("tikloer/insertTikloerInfoformolary.do", Forms.Child("1", "Mia", "2019/5/9"),
            """{"t_tikloer_id":"1","t_tikloer_habit_id":"Habit1"}""");
        await Post("tikloer/updateTikloerName.do", "t_tikloer_id=1&t_tikloer_name=小美");
        await Post("tikloer/updateTikloerHeadindex.do", "t_tikloer_id=1&t_tikloer_headindex=2");
        await Post("tikloer/updateTotalPoint.do", "t_tikloer_id=1&t_total_point=344");
        await Expect("login/selectChildsInfo.do", "t_tikloer_parent_id=1", """
            {"childs":[{"t_tikloer_parent_id":"1","t_tikloer_id":"1","t_tikloer_name":"小美","t_tikloer_age":6,
              "t_tikloer_birthday":"2019/05/09","t_tikloer_gender":"女","t_use_hand_habit":1,"t_tikloer_habit_id":"Habit1",
              "t_tikloer_flower":20,"t_total_point":344,"t_count_sbb":1,"t_count_xyx":2,"t_count_all":3,"t_tikloer_headindex":2,
              "t_tikloer_gold":5,"t_tikloer_slivermedal":6,"t_tikloer_goldmedal":7,"t_tikloer_diamond":8}]}
            """);

        // The test clock starts on 2026-05-08, a day before the birthday of 2019-05-09, so the age
        // is 6 above and turns 7 here.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(7, (int)(await Json("login/selectChildsInfo.do", "t_tikloer_parent_id=1"))["childs"]![0]!["t_tikloer_age"]!);
    }

    [Fact]
    public async Task A_child_starts_with_nothing_and_keeps_what_it_buys()
    {
        var family = await NewFamily();
        await Expect("tikloer/MolaryShoplumovei.do", family.ByChild,
            """{"t_tikloer_id":"1","tikloer_gold":"0","t_toothbrush":"","t_gameavatar":""}""");

        // Gold is given as a number and comes back as a string.
        await Post("tikloer/updategold.do", Forms.Inventory(family.Child, 134, "1-3-", "2-"));
        await Expect("tikloer/MolaryShoplumovei.do", family.ByChild,
            """{"t_tikloer_id":"1","tikloer_gold":"134","t_toothbrush":"1-3-","t_gameavatar":"2-"}""");
    }

    [Fact]
    public async Task A_stale_friend_list_loses_no_friend()
    {
        var (ann, bob, cy) = (await NewFamily("1"), await NewFamily("2"), await NewFamily("3"));
        await Post("login/updateParentFriends.do", ann.ByAccount + "&t_parent_friends=3");
        // This list was made without knowledge of friend 3. Friend 3 is kept and 2 is added behind
        // it, giving "3@2", and both friends list account 1 in return.
        await Post("login/updateParentFriends.do", ann.ByAccount + "&t_parent_friends=2");

        Assert.Equal(["3@2", "1", "1"], await Task.WhenAll(FriendsOf(ann), FriendsOf(bob), FriendsOf(cy)));
    }

    [Fact]
    public async Task Deleting_removes_all_that_belongs_to_a_child_or_parent_and_nothing_else()
    {
        var other = await NewFamily("5550002");
        await FillChild(other);
        // Taken before the second family exists. Deleting that family must lead back to exactly
        // these rows, so the friendship it makes with 5550002 has to go as well.
        var othersRows = StoredRows();

        var family = await NewFamily();
        await Post("contact/insertContactInfo.do", Forms.Contact(family.Account));
        await Post("login/updateParentFriends.do", family.ByAccount + "&t_parent_friends=5550002");
        await Post("feedback/createNewFeedback.do", Forms.Feedback(family, "Nice"));
        await Track(family);
        await FillChild(family);
        var withOneChild = StoredRows();

        await Post("tikloer/insertTikloerInfoformolary.do", Forms.Child(family.Id, "Leo"));
        // The other family's child is 1 and this family's first is 2, so Leo is 3.
        await FillChild(family with { Child = "3" });
        await Post("tikloer/deleteTikloerInfo.do", "t_tikloer_id=3");
        Assert.Equal(withOneChild, StoredRows());

        await Post("login/deleteParents.do", family.ByAccount);
        Assert.Equal(othersRows, StoredRows());
        // Ids of deleted rows are not given out again: parents 1 and 2 and children 1 to 3 were
        // used, so the next are 3 and 4.
        Assert.Equal(new Family("5550001", "3", "4"), await NewFamily());
    }

    /// <summary>
    /// Gives a child a target, a tooth row, a session, a letter and a reply. A new kind of record
    /// that belongs to a child should be added here, or the deletion test will not cover it.
    /// </summary>
    async Task FillChild(Family family)
    {
        await Post("tooth/insertToothInfo.do", Forms.Target(family.Child, "A_up", 9));
        await Post("tooth/insertBrushData.do", Forms.ToothRow(family.Child, "A_up", "2026-1-5@9:3:7", 3, "s"));
        await Post("tooth/insertBrushEvent.do", Forms.Session(family.Child, "2026-1-5@9:3:7", 1, "s"));
        await WriteLetter(family, "Hello");
        await Post("tikloer/responseToDentist.do", Forms.Reply(family, "Thanks"));
    }
}
