/*
 * Checks the two ways in which labels get their language: the Language component, which fills its
 * own text fields, and the labels that the scenes translate. Each test starts an app in one
 * language and reads the labels after a few frames, a change of language, a return from a game or
 * a finished game.
 */
using Tiklo.App.Shell.Languages;

namespace Tiklo.App.Tests.Languages;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("ChineseSimplified", 107, "旋转"), InlineData("Chinese", 107, "旋转"), InlineData("English", 88, "Rotate")]
    [InlineData("Korean", 88, "회전"), InlineData("Turkish", 88, "Döndürme"), InlineData("Japanese", 2, "回転する")]
    [InlineData("Greek", 2, "Rotate"), InlineData("German", 0, ""), InlineData("ChineseTraditional", 0, "")]
    public void Each_language_fills_its_own_share_of_the_labels(string name, int filled, string rotate)
    {
        using var app = TestApp.Start(new TestOptions { Language = name });
        var language = new Language();
        var labels = typeof(Language).GetFields().Where(field => field.FieldType == typeof(Text)).Select(field =>
        {
            // Each field gets an empty label of its own, so one that is still empty later is one
            // that the component left alone.
            var label = new Text("", default);
            field.SetValue(language, label);
            return label;
        }).ToList();
        // ToList has already forced the lazy Select to set the fields, so the labels are in place
        // before the component joins the scene.
        app.World.Scenes.Root.Add(language);
        app.Step(2);

        Assert.Equal(filled, labels.Count(label => label.Value != ""));
        Assert.Equal(rotate, language.thisText_Rotate!.Value);
        // Only labels with a letter are checked, and one Hangul syllable is enough, so Latin
        // letters may stand beside it.
        if (name == "Korean")
            Assert.All(labels.Where(label => label.Value.Any(char.IsLetter)), label => Assert.Matches("[가-힣]", label.Value));
    }

    [Fact]
    public void A_change_of_language_shows_at_once_and_leaves_live_data_alone()
    {
        using var app = TestApp.WithFamily([new("Mia", Points: 30)]);
        app.OpenParentalCentre();
        app.Press("Profile");
        app.World.Host.Language = "Korean";
        // A single frame has to be enough for the captions to change, while the 30 points stay as
        // they are.
        app.Step();

        Assert.Equal(("총 점수", "30"), (app.Text("Total score"), app.Text("Profile Total score")));
        Assert.Equal("티클로어 추가", app.Text("Add Tikloer"));
    }

    [Fact]
    public void The_main_scene_is_translated_again_after_a_game_and_a_name_never_is()
    {
        using var app = TestApp.WithFamily([new("Guest")], new() { Language = "German" });
        app.Press("Play", beside: "Guest");
        app.WaitForScene(SceneName.Castle);
        Assert.True(app.Shows("Zahnburg"));

        // Loads the main scene a second time, so its labels are built anew and have to be
        // translated anew, with the child's name left as typed.
        app.World.Scenes.Load(SceneName.Main);
        app.WaitForScene(SceneName.Main);
        app.Settle();
        Assert.True(app.Shows("Wer putzt jetzt?"));
        Assert.Equal("Guest", app.Text("Name"));
    }

    [Fact]
    public void The_castles_result_has_its_score_in_a_language_that_only_the_table_knows()
    {
        using var app = TestApp.WithChild(options: new() { Language = "Korean", Draws = false });
        app.Press("Play");
        app.WaitForScene(SceneName.Castle);
        app.Brush.StartTheGame();
        app.Brush.FollowTheMonsters();
        app.WaitUntil(() => app.Shows("점수: 100"));
    }
}
