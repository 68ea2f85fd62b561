/*
 * Works the parental centre and the pages for adding a child as a parent would, and compares the
 * screen with the service's database and the stored preferences. Each test starts an app of its
 * own. Where a reply has to be late or different, the test sets app.Http.Intercept: a task it
 * returns stands for the reply, and null lets the request go on to the service.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.AddChild;

namespace Tiklo.App.Tests.Shell;

public class ChildrenTests
{
    const string Insert = "insertTikloerInfoformolary.do";

    [Fact]
    public void The_parental_centre_ranks_the_children_and_gives_three_medals()
    {
        using var app = TestApp.WithFamily(
            [new("Ann", Points: 5), new("Ben", Points: 9), new("Cy", Points: 5), new("Di", Points: 7)]);
        app.OpenParentalCentre();
        // Ann and Cy tie on 5 points, and the one added later ranks higher. That leaves Ann
        // fourth, with no medal.
        Assert.Equal(
            [("Ben", "rank-1"), ("Di", "rank-2"), ("Cy", "rank-3"), ("Ann", "")],
            app.Rows.Select(row => (row.nameInput!.Value,
                row.Object.AllBelow<Image>().Single(art => art.Object.Name == "Medal").Picture.Name)));
    }

    [Fact]
    public void Deleting_and_renaming_never_hit_a_sibling_of_the_same_name()
    {
        using var app = TestApp.WithFamily([new("Sam", Points: 1), new("Sam", Points: 2), new("Sam", Points: 3)]);
        // Read before the deletion, because the last check needs the id of the child who will be
        // gone by then.
        var ids = app.Service.Query<string>("SELECT CAST(id AS TEXT) FROM children");
        app.OpenParentalCentre();
        // The names are alike, so the points pick the row. Cancelling on the first child before
        // deleting the second would show up a deletion that still remembered the earlier choice.
        foreach (var (points, answer) in new[] { ("1", "Cancel"), ("2", "Delete") })
        {
            app.Press("Delete", beside: points);
            app.Settle();
            app.Go(answer);
        }

        app.Press("Child's name", beside: "3");
        // Moves the caret behind "Sam", so that typing "my" makes "Sammy".
        app.PressKey(Key.End);
        app.Type("my");
        app.Go("Back");

        Assert.Equal(["Sam", "Sammy"], app.Cards);
        Assert.Equal([("Sam", 1), ("Sammy", 3)], app.Service.Query<(string, int)>("SELECT name, total_points FROM children"));
        // An id can be short enough to match the first digits of the account, whose own keys are
        // meant to stay.
        Assert.DoesNotContain(app.World.Prefs.Keys, key => key.StartsWith(ids[1]) && !key.StartsWith(TestApp.Account));
    }

    [Theory]
    [InlineData("English", "", "Girl", "Name format is wrong!"), InlineData("English", "2pac", "Boy", "Name format is wrong!")]
    [InlineData("English", "Mary Ann", "Girl", "Name format is wrong!")]
    [InlineData("English", "Mia2", null, "Please select Gender!")]
    [InlineData("English", "小明", "Boy", null), InlineData("Japanese", "やま だ", "Girl", null)]
    public void The_first_page_wants_a_plain_name_and_a_gender(string language, string name, string? gender, string? error)
    {
        using var app = TestApp.WithFamily([], new() { Language = language });
        app.Go("Parents", "Add Tikloer");
        app.Type("Name", name);
        app.Go(gender is null ? ["Next"] : [gender, "Next"]);

        Assert.Equal(error is null, app.IsShown("AddChild2"));
        // With no text on the screen the default item has a null Text, which equals the null error
        // of the accepted names. "Mia2" passes the name check, as its digit is not in front, and
        // stops only at the gender.
        Assert.Equal(error, app.World.Gui.Texts.SingleOrDefault().Text);
    }

    [Fact]
    public void The_birthday_can_be_picked_or_typed()
    {
        using var app = TestApp.WithFamily([]);
        app.Go("Parents", "Add Tikloer");
        app.Type("Name", "Mia");
        app.Go("Girl", "Next", "Close");
        var (lists, typed) = (app.Find<CalendarColl>(), app.Find<TypedBirthday>());
        foreach (var (year, lastDay) in new[] { ("2023", "28"), ("2024", "29") })
        {
            app.Choose("Year", year);
            app.Choose("Month", "02");
            // February ends on 28 in 2023 and on 29 in the leap year 2024, so the days must follow
            // both lists. One empty option comes after the last day.
            Assert.Equal([lastDay, ""], lists.dayd.Options.TakeLast(2));
        }

        app.Type("YYYY/MM/DD", "20160");
        Assert.Equal("2016/0", typed.date.Value);
        app.Type("5311");
        // The slashes appear while typing: "20160" shows as "2016/0", and "5311" completes it. The
        // age is 10 because the app's clock stands in 2026.
        Assert.Equal(("2016/05/31", new DateOnly(2016, 5, 31), "10"), (typed.date.Value, lists.Birthday, typed.age.Value));
        app.Type("Age", "4");
        // An age moves only the year, 2026 - 4 = 2022, and keeps month and day.
        Assert.Equal(new(2022, 5, 31), lists.Birthday);
        app.Type("Age", "30");
        app.PressKey(Key.Tab);
        app.ReadBox("Age is not right!");

        foreach (var list in new[] { "Year", "Month", "Day" })
            app.Choose(list, "–");
        // With all three lists on the dash, the birthday reads as this fixed date and not as the
        // last one typed.
        Assert.Equal(new(1984, 12, 31), lists.Birthday);
    }

    /// <summary>
    /// The four cases are a date after the range, one before it, a day that does not exist and a
    /// date left unfinished.
    /// </summary>
    [Theory]
    [InlineData("20300101", "2030/01/01"), InlineData("19950630", "1995/06/30")]
    [InlineData("20230231", "2023/02/31"), InlineData("2019", "2019")]
    public void A_typed_birthday_that_the_lists_cannot_hold_is_refused_until_it_is_put_right(string keys, string shown)
    {
        const string Refusal = "Please type a birthday from 1996/01/01 to 2026/12/31.";
        using var app = TestApp.WithFamily([]);
        app.Go("Parents", "Add Tikloer");
        app.Type("Name", "Mia");
        app.Go("Girl", "Next", "Close");
        app.Type("YYYY/MM/DD", keys);
        app.PressKey(Key.Tab);
        app.ReadBox(Refusal);

        // Leaving the field gave the first refusal. Done must refuse again, keep the typed text
        // and post nothing.
        app.Go("Done");
        app.ReadBox(Refusal);
        Assert.Equal(shown, app.Find<TypedBirthday>().date.Value);
        Assert.DoesNotContain(app.Http.Posted, form => form.Url.EndsWith(Insert));

        app.Type("YYYY/MM/DD", "20200509");
        app.Type("Age", "30");
        app.Go("Done");
        app.ReadBox("Age is not right!");
        app.Type("Age", "6");
        app.Go("Done");
        app.Settle();
        // The refused age of 30 left no trace, and 6 agrees with the typed date: 2026 - 6 = 2020.
        Assert.Equal("2020/05/09", Assert.Single(app.Service.Query<string>("SELECT birthday FROM children")));
    }

    [Fact]
    public void A_failed_insert_cannot_take_the_next_childs_id()
    {
        using var app = TestApp.WithFamily([]);
        app.OpenParentalCentre();
        // Holds back Ann's reply until Bea has been added and has her id. Only then does Ann's
        // insert fail, which must remove Ann's row and leave Bea's id alone.
        var late = new TaskCompletionSource<HttpReply>();
        app.Http.Intercept = form => form.Url.EndsWith(Insert) && form["t_tikloer_name"] == "Ann" ? late.Task : null;
        app.AddChild("Ann");
        // Ann's row has no id from the service yet, and cannot be deleted until it has.
        Assert.False(app.CanPress("Delete"));
        app.AddChild("Bea");
        late.SetResult(FamilySteps.NoAnswer);
        app.Settle();

        app.ReadBox("cannot reach");
        Assert.Equal([("Bea", app.Service.ChildId("Bea"))], app.Rows.Select(row => (row.tikloerName, row.tikloerId)));
        Assert.Equal(["Bea"], app.Cards);
    }

    [Fact]
    public void An_empty_schedule_resets_only_the_child_who_asked()
    {
        using var app = TestApp.WithFamily([new("Mia"), new("Leo")]);
        var (mia, leo) = (app.Service.ChildId("Mia"), app.Service.ChildId("Leo"));
        foreach (var id in new[] { mia, leo })
            app.Service.Post("tooth/insertToothInfo.do",
                [("t_toooth_id", "C_outside"), ("t_tikloer_id", id), ("t_define_brush_tooth_time", 9)]);
        // Only Mia's request gets an empty list; Leo's goes through to the service, where both
        // have a 9.
        app.Http.Intercept = form =>
            form.Url.EndsWith("requestToothInfoById.do") && form["t_tikloer_id"] == mia
                ? Task.FromResult(new HttpReply(200, "[]")) : null;
        app.OpenParentalCentre();

        // Mia falls back to 6 throughout, while Leo keeps his 9 in the middle place.
        Assert.Equal([6, 6, 6], StoredSchedule.Read(mia)["C"]);
        Assert.Equal([6, 9, 6], StoredSchedule.Read(leo)["C"]);
        Assert.Equal([6, 6, 0], StoredSchedule.Read(leo)["D"]);
    }
}
