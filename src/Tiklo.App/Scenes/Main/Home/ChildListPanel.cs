/*
 * Builds the page on which a player is picked, and gives the frame the list's content, the guest
 * entry and a template for child cards. Guest and children share one card layout, PlayerCard, and
 * differ in the words on it and in the components that ChildCard adds. A press on the card runs
 * the two steps of onclicktwo and then the router's change to the main page, while the play button
 * goes through SecondClick instead. The invitation under the guest leads to the parents' side.
 */
using Tiklo.App.Backend;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Home;

/// <summary>A card for each child: the card leads to the choice of games, its big button straight into the last one.</summary>
static class ChildListPanel
{
    /// <summary>
    /// The words span -250 to 150. That fits between the avatar, which ends at -272, and the games
    /// icon, which starts at 162.
    /// </summary>
    const float TextWidth = 400, TextX = -50;

    static readonly TextStyle NameStyle = Theme.Heading with { Size = 60 };

    public static void Add(MainParts main)
    {
        // Kept in a variable because the same object goes into the scroll list and to the frame as
        // guestEntry.
        var guest = Column(
            PlayerCard(main, Art(Avatars.Guest, 160), Label("Guest", NameStyle, TextWidth).Aligned(Alignment.Left).At(TextX, 4))
                .Named("Guest"),
            Invitation(main)).Named("GuestEntry");
        var list = ChildScrollList(730, Alignment.Centre, guest).At(340, -25);
        list.Content.Add(new ChildCount { childCount = 2 });
        (main.Frame.ContentChildList, main.Frame.guestEntry) = (list.Content, guest);
        // The lambda is needed because a card is wired to this scene's router through main. Each
        // call builds a new card with its own readouts and components.
        main.Frame.mainprefeb = new("child", () => ChildCard(main));

        main.Add(Page("ChildList", Label("Who is brushing?", Theme.Shout with { Size = 84 }, 900).At(300, 415), list).Hidden(),
            RouterPanel.ChildList, ManagerPanel.ChildList);
    }

    /// <summary>
    /// The avatar, name and points on the card are the very objects given to Childs and
    /// ChangePhoto, so a change made by these components shows on this card alone.
    /// </summary>
    static SceneObject ChildCard(MainParts main)
    {
        var avatar = Art(Avatars.Children[0], 160);
        var name = Readout("Name", NameStyle, TextWidth).Aligned(Alignment.Left).At(TextX, 36);
        var score = Counter("Points", "rewards/star", 56, TextWidth, out var points).At(TextX, -36);
        return PlayerCard(main, avatar, name, score)
            .With(new Childs { nameField = name }, new ChangePhoto { Avatars = avatar, points = points });
    }

    /// <summary>
    /// Handlers are added in the order sync, send, change page, so that the player is reported
    /// before the page changes. Bob sits on the picture and the position on the Area around it,
    /// which keeps the movement apart from the layout.
    /// </summary>
    static SceneObject PlayerCard(MainParts main, Image avatar, params IEnumerable<SceneObject> words)
    {
        var (select, enter) = (new onclicktwo(), new SecondClick());
        return TileButton("Card", Theme.Key(Theme.Cream, Theme.CardRadius), RowWidth, RowHeight,
            [
                Area("Avatar", 160, 160, avatar.With(new Bob { Height = 2 })).At(-352, 4),
                .. words,
                Area("Games", 92, 92, Box(new(Theme.Sky, 46), 92, 92), Icon("games", 56, Theme.DeepSky.Shaded(0.85f))).At(208, 4),
                IconButton("Play", "play", enter.GoGamePanel, Theme.Coral, size: 148).At(352, 4),
            ])
            .Does(select.SyncMyInfo).Does(select.SendMyName).Does(main.Router.ChangeToMain).With(select, enter);
    }

    /// <summary>
    /// The labels are 650 wide at x 75, so they start at 75 - 325 = -250, in line with the words on
    /// the player cards above.
    /// </summary>
    static SceneObject Invitation(MainParts main) =>
        TileButton("Add your child", Theme.Key(Theme.White, Theme.CardRadius), RowWidth, RowHeight,
                Area("Plus", 124, 124, Box(new(Theme.DeepMint, 62), 124, 124), Icon("plus", 72, Theme.White)).At(-352, 4),
                Label("Add your child", Theme.Heading with { Size = 48 }, 650).Aligned(Alignment.Left).At(75, 36),
                Label("Collect points and follow every brushing.", Theme.Caption, 650, 72).Aligned(Alignment.Left).At(75, -28))
            .Does(main.Router.ChangeToParentalCenter);
}
