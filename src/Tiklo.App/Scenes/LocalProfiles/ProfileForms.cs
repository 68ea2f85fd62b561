/*
 * Builds three pop-up forms: the agreement, the sign-up and the new child. Each method fills a
 * form script with the very controls that are shown, adds the script to the card and lets the
 * Confirm button call one of its methods. Window supplies both the pop-up and its card, so it has
 * to run before the card is filled. Callers get back the pop-up's Visibility and show or hide the
 * form through it.
 */
using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games.Session;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.LocalProfiles;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.LocalProfiles;

static class ProfileForms
{
    /// <summary>
    /// Two boxes of this width leave one gap between them: 357 + 26 + 357 = 740.
    /// </summary>
    const float HalfWidth = (Theme.FormWidth - Theme.Gap) / 2;

    /// <summary>Open from the start, over everything else.</summary>
    public static Visibility Agreement(DataCenterScript data)
    {
        var form = new UELAreadScript
        {
            dataCenter = data,
            thisWindow = Window("Agreement", out var card),
            statementToggle = Checkbox("I have read and accept the agreement"),
            warningText = Warning(),
        };
        // There is no close button here, unlike in the other two forms; the way on is
        // confirmAction.
        card.With(form).Holding(
            Heading("User agreement"),
            Paragraph("What you enter here stays on this device and is forgotten when you leave. Tiklo is not a dentist."),
            form.statementToggle, form.warningText, PrimaryButton("Confirm", form.confirmAction));
        // Window returns the pop-up hidden, so it is shown here once its card is complete.
        form.thisWindow.MakeVisible();
        return form.thisWindow;
    }

    /// <summary>
    /// Unlike AddChild, this gives the caller no action that empties the fields before showing
    /// them.
    /// </summary>
    public static Visibility SignUp(DataCenterScript data)
    {
        var form = new ReadRegister
        {
            dataCenter = data,
            theWindow = Window("SignUp", out var card),
            usernameField = Field("User name"),
            passwordField = PasswordField("Password"),
            confirmPasswordField = PasswordField("Confirm password"),
            emailField = Field("E-mail"),
            confirmEmailField = Field("Confirm e-mail"),
            warningText = Warning(),
        };
        card.With(form).Holding(
            Heading("Sign up"),
            Column(form.usernameField, form.passwordField, form.confirmPasswordField, form.emailField, form.confirmEmailField)
                .Spaced(Theme.SmallGap),
            form.warningText, PrimaryButton("Confirm", form.ReadFields), CloseButton(form.theWindow.MakeInvisible));
        return form.theWindow;
    }

    /// <param name="open">Shows the form, emptied.</param>
    public static Visibility AddChild(DataCenterScript data, out Action open)
    {
        // The warning is not made by Warning() because it also carries the opening prompt, which
        // should not appear in the danger colour.
        var form = new RegNewTikloerScript
        {
            dataCenter = data,
            thisWindow = Window("AddChild", out var card),
            tikloerName = Field("Name"),
            dateOfBirth = Field("Date of birth"),
            boy = Checkbox("Boy", HalfWidth),
            girl = Checkbox("Girl", HalfWidth),
            left = Checkbox("Left hand", HalfWidth),
            right = Checkbox("Right hand", HalfWidth),
            warningText = Readout("Warning", Theme.Caption, Theme.FormWidth, height: 76),
        };
        card.With(form).Holding(
            Heading("Add a Tikloer"), form.tikloerName, form.dateOfBirth,
            Column(Row(form.boy, form.girl), Row(form.left, form.right)).Spaced(0),
            form.warningText, PrimaryButton("Confirm", form.ReadFields), CloseButton(form.thisWindow.MakeInvisible));

        // Works on the one form built above, so every opening has to clear what the last one left.
        // The window is shown last, when the old entries are gone.
        open = () =>
        {
            form.tikloerName.Value = form.dateOfBirth.Value = "";
            form.boy.IsOn = form.girl.IsOn = form.left.IsOn = form.right.IsOn = false;

            // The form's warning carries on from these words.
            form.warningText.Value = TTABLE.Show("Tell us about your child");
            form.thisWindow.MakeVisible();
        };
        return form.thisWindow;
    }

    /// <summary>A hidden pop-up whose card is still to be filled.</summary>
    public static Visibility Window(string name, out SceneObject card)
    {
        // The card is the Stack inside the pop-up, so Popup must keep one there. The ! checks
        // nothing: a missing Stack would only show where the card is used.
        var window = Popup(name);
        card = window.GetBelow<Stack>()!;
        return Visibility.Of(window);
    }

    static Text Warning() => Readout("Warning", Theme.Caption with { Colour = Theme.Danger, Bold = true }, Theme.FormWidth);
}
