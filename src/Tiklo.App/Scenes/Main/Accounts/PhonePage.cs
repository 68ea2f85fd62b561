/*
 * Builds the two kinds of page that sign-up and recovery have in common: one for a phone number
 * and its code, one for a password. Build wires the controls to the shared flow and returns the
 * page with the parts its caller has to store, namely the form and the country text. The flag
 * given to Onsure and Begin tells the flow which of the two uses is meant.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.SignUp;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;
using Timer = Tiklo.App.Shell.SignUp.Timer;

namespace Tiklo.App.Scenes.Main.Accounts;

/// <summary>The page that confirms a phone number, for sign-up and for recovery.</summary>
sealed record PhonePage(SceneObject Page, PhoneForm Form, Text CountryName)
{
    const float SendWidth = 240;

    public static PhonePage Build(MainParts main, message flow, int flag, string heading, Picture mascot, Action back)
    {
        // The code field gives up the send button's width and one gap, so that the row comes to
        // exactly one form width.
        var (phone, code) = (Field("Phone number"), Field("Verification code", Theme.FormWidth - SendWidth - Theme.Gap));
        var send = Button("Send", () => flow.Onsure(flag), SendWidth);
        // The timer sits on the send button and is given the button's own label to write to, so
        // the button must have a Text below it.
        var timer = send.Object.Add(new Timer { send = send, timeText = send.Object.GetBelow<Text>()! });
        var (banner, country) = (Art(Country.Likeliest.Picture, 72, 48), Readout("Country name", Theme.Body, 520));
        phone.Changed += _ => flow.activatethesendbutton();
        phone.EndEdit += _ => flow.CheckPhonenum();
        code.Submitted += flow.OnExitCheckNum;

        var page = FormPage(heading, mascot, () =>
            {
                TextMessageBanner.Dismiss();
                back();
            },
            Heading(heading),
            Note("We send a code to your phone to make sure that it is yours."),
            TileButton("Country", Theme.Field, Theme.FormWidth, Theme.ControlHeight,
                    banner.At(-306, 0),
                    country.Aligned(Alignment.Left).At(12, 0),
                    Icon("chevron-down", 40, Theme.Slate).At(326, 0))
                .Does(main.Manager.OpenCountPanel),
            phone,
            Row(code, send),
            PrimaryButton("Next", flow.submit, Theme.FormWidth));
        // Begin is called at every showing, because both phone pages share one flow and it has to
        // be told which of them is in use.
        return new(page.With(new WhenShown(() => flow.Begin(flag))), new(phone, code, timer, banner), country);
    }

    /// <summary>The page that a confirmed code leads to, on which a password is chosen.</summary>
    public static SceneObject PasswordPage(string name, string heading, Action back, params IEnumerable<SceneObject> form)
    {
        var rule = Note("Choose a password of 6 to 20 characters.").Sized(Theme.FormWidth, 48);
        return FormPage(name, "brand/mascot-cheer", back, [Column(Heading(heading), rule).Spaced(0), .. form])
            .With(new WhenShown(TextMessageBanner.Dismiss));
    }
}
