/*
 * Lays out the parents' page and wires its controls to the router, the manager and the settings
 * page. The parent's portrait, name and account go to the manager as its parent view, while the
 * list's content and the row template go to the session. That second handover is put off until the
 * scene comes to life, because the session is an object that outlives scenes. Most of the menu
 * opens other panels of this scene, but the last brushing is a scene of its own.
 */
using Tiklo.App.Backend;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Family;

/// <summary>The parent and the menu on the left, the children on the right.</summary>
static class ParentalCentrePanel
{
    /// <summary>
    /// Three tiles and two gaps of 15 fill the side exactly: 3 * 190 + 2 * 15 = 600. A change to
    /// one number needs a change to the others.
    /// </summary>
    const float SideWidth = 600, TileWidth = 190, TileHeight = 176;

    public static void Add(MainParts main)
    {
        var router = main.Router;
        var list = ChildScrollList(770, Alignment.Top).At(370, -10);
        var rows = new Template("Child", ChildRow.Build);
        // Both values are set in one step when the scene starts. Setting them here at once would
        // touch the session while the scene before this one may still be using it.
        main.HandOver(() => (main.Session.ContentChildList, main.Session.TikloerPrefebs) = (list.Content, rows));

        // Stands at the same x as the list, because EmptyListNotice, attached to the page below,
        // is given both the list's content and this column.
        var noChildren = Column(
            Art("brand/mascot-wave", 400),
            Heading("No Tikloers yet"),
            Note("Add a child, and every brushing is recorded here.")).Spaced(8).At(370, 0);

        main.Add(
            FullPage("ParentalCenterScene", CalmSky,
                    Label("Parental centre", Theme.Heading, 540).Aligned(Alignment.Left).At(-520, Theme.CornerY),
                    Label("Tikloer List", Theme.Heading, 560).Aligned(Alignment.Left).At(135, Theme.CornerY),
                    Column(Parent(main), Menu(main), Account(main)).Framed(Theme.Card, 36, 36).At(-575, -64),
                    list,
                    noChildren,
                    PrimaryButton("Add Tikloer", router.ChangeToAddTikloer, 460, "plus").At(370, -Theme.CornerY),
                    BackButton(router.BackToMainScene))
                .With(new Group(), new EmptyListNotice(list.Content, noChildren)),
            RouterPanel.ParentalCentre, ManagerPanel.ParentalCentre);
    }

    /// <summary>
    /// The picture's 150 and the field's 424 leave 26 of the side's 600 for the space between them.
    /// The edit's own argument is dropped, so UpdateUserName is told nothing of the new text by
    /// this call.
    /// </summary>
    static SceneObject Parent(MainParts main)
    {
        const float width = 424;
        var (avatar, name) = (Art(Avatars.Parents[0], 150), Field("Your name", width));
        var account = Readout("Account", Theme.Caption, width - 56).Aligned(Alignment.Left);
        name.EndEdit += _ => main.Manager.UpdateUserName();
        main.Manager.parent = new(avatar, name, account);
        return Row(AvatarPicker.Portrait("Your picture", avatar, main.Manager.OpenHeadPhoto), Column(name, account).Spaced(8));
    }

    static SceneObject Menu(MainParts main) => Column(
        Row(
            Tile("Letters", "letter", Theme.Coral, main.Router.openMessage).Holding(main.UnreadBadge),
            Tile("Friends", "friends", Theme.Lilac, () => main.Manager.Show(ManagerPanel.AccountSearch)),
            Tile("Last brushing", "tooth", Theme.DeepMint, OpenLastBrushing)).Spaced(15),
        Row(
            Tile("Setting", "settings", Theme.Slate, main.Settings.Show),
            Tile("Device", "brush", Theme.DeepSky, main.Router.ChangeToDeviceInfo),
            Tile("Feedback", "heart", Theme.Pink, main.Router.ChangeToFeedback)).Spaced(15)).Spaced(15);

    /// <summary>
    /// The flag is static and so survives the change of scene. It is raised before the load is
    /// asked for, so that it is already set when the next scene starts.
    /// </summary>
    static void OpenLastBrushing()
    {
        WayBackToCentre.IsDue = true;
        Glob.LoadThroughLoading(SceneName.LastSessionFile);
    }

    /// <summary>
    /// The action may be null and goes to Does as it is. The caption is 14 narrower than the tile,
    /// which leaves 7 free on either side.
    /// </summary>
    static Button Tile(string label, string icon, Colour colour, Action? action) =>
        TileButton(label, Theme.Tile, TileWidth, TileHeight,
            Box(new(colour, 46), 92, 92).Holding(Icon(icon, 56, Theme.White)).At(0, 26),
            Label(label, Theme.Strong with { Size = 26 }, TileWidth - 14, 56).At(0, -52)).Does(action);

    /// <summary>
    /// Deleting goes through the guard and not straight to the router. The same ConfirmButton is
    /// both the press handler and a component of the button, so the presses and the component's
    /// life share one object.
    /// </summary>
    static SceneObject Account(MainParts main)
    {
        var guard = new ConfirmButton();
        return Column(
            Button("Log out", main.Manager.LoginOut, SideWidth, "logout"),
            TileButton("Delete account", new(Colour.Clear, Theme.FieldRadius), SideWidth, Theme.ControlHeight,
                    Label("Delete account", Theme.Strong with { Size = 30, Colour = Theme.Danger }, SideWidth).At(0, 14),
                    Label("Press three times", Theme.Caption with { Size = 24 }, SideWidth).At(0, -22))
                .Does(guard.delParentScene).With(guard)).Spaced(Theme.SmallGap);
    }
}
