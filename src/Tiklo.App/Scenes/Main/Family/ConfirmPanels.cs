/*
 * Builds the two deletion dialogs, for a child and for the parent's account, from one recipe. Each
 * gets its own Confirmation, which the manager keeps so that other code can reach the dialog's
 * portrait and subject.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Family;

/// <summary>What a parent is asked before something is deleted.</summary>
static class ConfirmPanels
{
    public static void Add(MainParts main)
    {
        var router = main.Router;
        main.Manager.DeleteConfirm = Deletion(main, RouterPanel.DeleteChild, "Delete Tikloer?",
            "This child's points and brushing records will be gone for good.", router.BackToParentalCenterConfirm);
        main.Manager.DeleteParentConfirm = Deletion(main, RouterPanel.DeleteAccount, "Delete your account?",
            "Your account, your children and all their brushing records will be gone for good.",
            router.BackToParentalCenterFromDelAccount);
    }

    /// <summary>
    /// The question names the dialog and is also its heading. MainLabels finds the heading and the
    /// buttons by the start of these words, so a new wording must be changed there too.
    /// </summary>
    static Confirmation Deletion(MainParts main, int panel, string question, string warning, Action close)
    {
        var confirmation = new Confirmation
        {
            portrait = Art(Avatars.Guest, 200),
            subject = Readout("Subject", Theme.Strong, Theme.FormWidth),
        };
        // Delete has two actions, Confirm and then close, while Cancel has close alone, so both
        // buttons leave by the same way back.
        main.Add(
            Dialog(question,
                    Heading(question),
                    Column(confirmation.portrait, confirmation.subject).Spaced(4),
                    Paragraph(warning),
                    Row(Button("Cancel", close), DangerButton("Delete", confirmation.Confirm).Does(close)))
                .With(confirmation),
            panel);
        return confirmation;
    }
}
