/*
 * Sends faulty forms to the service and checks that they are answered with a client error and not
 * a server error. One test pairs chosen requests with their exact status, one accepts the
 * permitted spellings of the content type, and one derives its cases from the valid forms in
 * Writes by dropping or spoiling a field. Snapshots of the stored rows show that refused requests
 * wrote nothing.
 */
using System.Net;
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class BadInputTests : ServiceTest
{
    const string Time = "2026-1-5@9:3:7";

    /// <summary>
    /// These are the ids that the first NewFamily call gets in an empty store, so a test must make
    /// that call before it uses them. The field has to stay above Writes, whose initializer reads
    /// it: static fields are set in the order of the text.
    /// </summary>
    static readonly Family Known = new("5550001", "1", "1");

    /// <summary>
    /// Complete, valid forms with no field left out. They count on the families 5550001 and 5550002
    /// being there, and each must succeed when posted in this order on one store.
    /// </summary>
    static readonly (string Path, string Form)[] Writes =
    [
        ("login/register.do", Forms.Parent("5550009")),
        ("contact/insertContactInfo.do", Forms.Contact("5550009")),
        ("login/findbackPassword.do", Forms.Login("5550001")),
        ("login/updateParentName.do", "t_user_account=5550001&t_parent_name=Ann"),
        ("login/updateParentFriends.do", "t_user_account=5550001&t_parent_friends=5550002"),
        ("tikloer/insertTikloerInfoformolary.do", Forms.Child("1", "Leo")),
        ("tikloer/updategold.do", Forms.Inventory("1", 5, "1-", "2-")),
        ("tooth/insertToothInfo.do", Forms.Target("1", "A_up", 6)),
        ("tooth/insertBrushData.do", Forms.ToothRow("1", "A_up", Time, 3, "s")),
        ("tooth/insertBrushEvent.do", Forms.Session("1", Time, 1, "s")),
        ("tikloer/responseToDentist.do", Forms.Reply(Known, "Thanks")),
        ("feedback/createNewFeedback.do", Forms.Feedback(Known, "Nice")),
    ];

    [Fact]
    public async Task A_wrong_request_gets_its_status_and_a_one_line_reason_and_changes_nothing()
    {
        await NewFamily();
        await NewFamily("5550002");
        await Post("contact/insertContactInfo.do", Forms.Contact("5550001"));
        // The cases below rest on parents 1 and 2 with children 1 and 2, so child 2 exists but is
        // not Known's. A list of one known and one unknown friend must fail whole, without storing
        // the known one. 2147483648 is one more than an int holds. %FF%FE, %ED%A0%80 (a lone
        // surrogate) and the cut-off %C3 are not valid UTF-8.
        var before = StoredRows();

        (int Status, string Path, string Form)[] cases =
        [
            (409, "login/register.do", Forms.Parent("5550001", "stolen")),
            (409, "contact/insertContactInfo.do", Forms.Contact("5550001", "thief")),
            (400, "login/register.do", Forms.Parent("555@1")),
            (400, "login/register.do", Forms.Parent("dentist1")),
            (400, "login/register.do", Forms.Parent("5550003", password: "")),
            (404, "login/findbackPassword.do", Forms.Login("5550003")),
            (404, "login/deleteParents.do", "t_user_account=' OR 1=1 --"),
            (404, "login/updateParentFriends.do", "t_user_account=5550001&t_parent_friends=5550002@5550003"),
            (404, "tikloer/insertTikloerInfoformolary.do", Forms.Child("9", "Leo")),
            (400, "tikloer/insertTikloerInfoformolary.do", Forms.Child("1", "Leo", "2019/02/30")),
            (404, "tikloer/deleteTikloerInfo.do", "t_tikloer_id=9"),
            (400, "tikloer/deleteTikloerInfo.do", "t_tikloer_id=1&t_tikloer_id=2"),
            (400, "tikloer/updateTotalPoint.do", "t_tikloer_id=1&t_total_point=2147483648"),
            (400, "tikloer/updategold.do", Forms.Inventory("1", 5, "1-x-")),
            (400, "tooth/insertToothInfo.do", Forms.Target("1", "U_up", 6)),
            (404, "tooth/insertBrushData.do", Forms.ToothRow("", "A_up", Time, 3, "s")),
            (400, "tooth/insertBrushData.do", Forms.ToothRow("1", "33_up", Time, 3, "s")),
            (400, "tooth/insertBrushEvent.do", Forms.Session("1", "2026-2-31@9:3:7", 1, "s")),
            (400, "tooth/insertBrushEvent.do", Forms.Session("1", Time, 3, "s")),
            (400, "login/selecttodayfromMonthfirstday.do", "t_tikloer_id=1&t_data_time=2026"),
            (404, "tikloer/responseToDentist.do", Forms.Reply(Known with { Child = "2" }, "Not my child")),
            (404, "/Tiklo/parent/markReadMsg.do", "t_advice_id=1"),
            (413, "feedback/createNewFeedback.do", Forms.Feedback(Known, new string('x', 70_000))),
            (400, "login/login.do", string.Concat(Enumerable.Repeat("a=b&", 5000))),
            (404, "point/universalLeaderboard.do", "a=b"),
            (400, "login/updateParentName.do", "t_user_account=5550001&t_parent_name=%FF%FE"),
            (400, "login/updateParentName.do", "t_user_account=5550001&t_parent_name=%ED%A0%80"),
            (400, "login/updateParentName.do", "t_user_account=5550001&t_parent_name=Ann%C3"),
            (400, "login/updateParentName.do", "t_user_account=5550001&t_parent_name=100%"),
            (400, "login/updateParentName.do", "t_user_account=5550001&t_parent_name=%G1"),
        ];
        foreach (var (status, path, form) in cases)
        {
            var reply = await Send(path, form);
            // Path and status are compared as a pair so that a failure names the request.
            Assert.Equal((path, status), (path, reply.Status));
            // One line that is not empty; \z, unlike $, also rules out a line break at the end.
            Assert.Matches(@"\A[^\n]+\z", reply.Text);
        }
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await Http.GetAsync("login/login.do")).StatusCode);
        string[] notTheFormType =
        [
            "text/plain", "multipart/form-data", "application/x-www-form-urlencoded; charset=iso-8859-1",
            "application/x-www-form-urlencoded; charset=\"iso-8859-1\"",
            "application/x-www-form-urlencoded; charset=utf-8; boundary=x", "application/x-www-form-urlencoded-plus",
        ];
        foreach (var type in notTheFormType)
        {
            // The form itself is valid, so the refusal can come from the content type alone.
            using var body = new StringContent("t_user_account=5550001&t_parent_name=Eve");
            body.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type);
            using var reply = await Http.PostAsync("login/updateParentName.do", body);
            Assert.Equal((type, HttpStatusCode.BadRequest), (type, reply.StatusCode));
        }
        // One comparison covers all the requests above, the wrong content types included.
        Assert.Equal(before, StoredRows());
    }

    [Theory]
    [InlineData("application/x-www-form-urlencoded; charset=utf-8")]
    [InlineData("Application/X-WWW-Form-URLEncoded; Charset=UTF-8")]
    [InlineData("application/x-www-form-urlencoded; charset=\"UTF-8\"")]
    public async Task A_form_may_name_its_charset_in_any_case_and_quoted(string type)
    {
        await NewFamily();
        using var body = new StringContent("t_user_account=5550001&t_parent_name=%E5%A6%88%E5%A6%88");
        body.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type);
        using var reply = await Http.PostAsync("login/updateParentName.do", body);

        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        // Reads the name back, since an OK status alone would not show that the bytes were decoded
        // as UTF-8.
        Assert.Equal("妈妈", (string?)(await Json("login/selectAccountInfo.do", Known.ByAccount))["t_parent_name"]);
    }

    [Fact]
    public async Task Every_field_of_a_write_is_required_and_no_value_brings_a_server_error()
    {
        await NewFamily();
        await NewFamily("5550002");
        // Includes a NUL byte, broken UTF-8, a percent sign without digits and an Arabic-Indic
        // three, which char.IsDigit accepts but int.Parse does not.
        string[] hostile = ["", "%00", "%FF%FE", "%ED%A0%80", "%", "-1", "1e99", "٣", "');DROP TABLE parents;--", new('9', 5000)];

        foreach (var (path, form) in Writes)
        {
            var fields = form.Split('&');
            var before = StoredRows();
            // Except works on sets and would also merge equal fields, so no form in Writes may
            // repeat one.
            foreach (var field in fields)
                Assert.Equal((field, 400), (field, (await Send(path, string.Join('&', fields.Except([field])))).Status));
            Assert.Equal(before, StoredRows());

            // The whole form must succeed, which shows that the refusals above were due to the
            // missing field.
            await Post(path, form);
            // Pairs each field with each value and moves the spoiled field to the end. The form
            // with account and name gives 20 bodies, one of them
            // "t_parent_name=Ann&t_user_account=-1".
            var spoiled = from field in fields
                          from value in hostile
                          select string.Join('&', fields.Except([field]).Append($"{field.Split('=')[0]}={value}"));
            foreach (var body in spoiled)
                Assert.InRange((await Send(path, body)).Status, 200, 499);
        }
        // Whatever the spoiled writes managed to store must not break a later read.
        await Post("login/selectChildsInfo.do", "t_tikloer_parent_id=1");
    }
}
