/*
 * Builds the hidden settings page: a mascot that says which language is in use, and a card with
 * two brushing guides, each a switch with an explanation that folds out. Build makes both guides
 * first, because SettingOage takes their toggles and hints and Settinglanguage takes their texts.
 * Only then are the tiles laid out, whose help buttons call back into that SettingOage. Both
 * components end up on the page itself, so settings.Object is the page.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Languages;
using Tiklo.App.Shell.Settings;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main;

static class SettingsPage
{
    /// <summary>
    /// Looked up by language name. English has no entry, as the bubble already starts with its
    /// English line; the two Chinese keys hold the same sentence and should change together.
    /// </summary>
    static readonly IReadOnlyDictionary<string, string> SpokenLanguage = new Dictionary<string, string>
    {
        ["Chinese"] = "我会说中文！",
        ["ChineseSimplified"] = "我会说中文！",
        ["Japanese"] = "にほんごをはなすよ！",
        ["Spanish"] = "¡Hablo español!",
        ["German"] = "Ich spreche Deutsch!",
        ["Korean"] = "한국어를 할 수 있어요!",
        ["Turkish"] = "Türkçe konuşuyorum!",
    };

    public static SceneObject Build()
    {
        var angle = new Guide("settings/gumline-angle", Settinglanguage.Option1, Settinglanguage.Explanation1);
        var level = new Guide("settings/target", Settinglanguage.Option2, Settinglanguage.Explanation2);
        var settings = new SettingOage
        {
            degreeToggle = angle.Toggle,
            HorizontalToggle = level.Toggle,
            hint1 = angle.Hint,
            hint2 = level.Hint,
        };

        var title = Label(Settinglanguage.Title, Theme.Title);
        // The lambda reads settings.Object only when pressed. It has no page yet at this point;
        // With attaches it at the end of Build.
        var back = PrimaryButton(Settinglanguage.Back, () => settings.Object.Hide(), icon: "back");
        var labels = new Settinglanguage
        {
            Set_Title = title,
            Set_option1 = angle.Toggle.Object.GetBelow<Text>(),
            Set_option2 = level.Toggle.Object.GetBelow<Text>(),
            Set_ex1 = angle.Explanation,
            Set_ex2 = level.Explanation,
            Set_back = back.Object.GetBelow<Text>(),
        };

        return MainUi.FullPage("SettingsPage", MainUi.Meadow,
            Mascot().At(-640, -120),
            Card("Card", title, angle.Tile(settings, 1), level.Tile(settings, 2), back).With(new EaseIn()).At(230, 0))
            .With(settings, labels);
    }

    /// <summary>The language is the system's and has no switch here, so the mascot says which it is.</summary>
    static SceneObject Mascot()
    {
        // Flowchart gets this very Text as its Speech, so the line it picks replaces the English
        // one inside the bubble.
        var speech = Readout("Speech", Theme.Strong, 400, "I speak English!", 100);
        return Area("Mascot", 460, 640, Character("brand/mascot", 460).At(0, -90), SpeechBubble(440, 130, speech).At(0, 230))
            .With(new Flowchart { Speech = speech, Line = SpokenLanguage }, new DialogueLanguageSetting());
    }

    /// <summary>One brushing guide: its switch, and its explanation, which unfolds under it.</summary>
    sealed class Guide
    {
        readonly Picture picture;

        public Guide(Picture picture, string name, string explanation)
        {
            this.picture = picture;
            (Toggle, Explanation) = (Switch(name, 640), Label(explanation, Theme.Body with { Size = 31 }, 880, 84));
            // The switch makes its own caption, so it has to be looked up below the toggle. Build
            // finds the same Text again for the language labels, and a switch without a caption
            // would fail here.
            Toggle.Object.GetBelow<Text>()!.Style = Theme.Strong;
            Hint = Column(Explanation).Framed(Theme.Well with { Colour = Theme.Mint }, Theme.Gap, 10).With(new EaseIn()).Hidden();
        }

        public Toggle Toggle { get; }
        public Text Explanation { get; }
        public SceneObject Hint { get; }

        /// <summary>
        /// The number must match the field that holds this guide's hint: 1 for the angle in hint1,
        /// 2 for the level in hint2.
        /// </summary>
        public SceneObject Tile(SettingOage settings, int number)
        {
            var help = IconButton("Explain", "help", () =>
            {
                // Asks the hint itself whether it is showing and keeps no flag, so the button
                // still does the right thing if the hint was hidden by other means.
                if (Hint.IsActive)
                    settings.HintRemove(number);
                else
                    settings.HintDisplay(number);
            });
            return Column(Row(Art(picture, 150), Toggle, help), Hint).Spaced(Theme.SmallGap).Framed(Theme.Tile, Theme.Gap, 20);
        }
    }
}
