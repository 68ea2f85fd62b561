/*
 * Builds the pop-up in which a player is picked. Place lays a plus tile, a player tile and a
 * delete button over one another and gives them to a PlayerButtonScript; only the plus tile starts
 * visible. PlayerButtons gets the places and the very list of children that the delete buttons
 * remove from.
 */
using Tiklo.App.Brush;
using Tiklo.App.Games;
using Tiklo.App.Games.Session;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.LocalProfiles;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.LocalProfiles;

/// <summary>The window in which a child is chosen: a row of places, each with a child or a plus.</summary>
static class PlayerSelection
{
    /// <summary>
    /// Pictures avatars/child-0 to child-5 are used, so a higher count needs more of them.
    /// </summary>
    const int Places = 6;
    const float Width = 240, Height = 280;

    public static SceneObject Build(EventController hub, DataCenterScript data, Action addChild)
    {
        var window = ProfileForms.Window("PlayerSelection", out var card);
        PlayerButtonScript[] places =
            [.. Enumerable.Range(0, Places).Select(index => Place(index, data.theTikloerDatas, addChild))];

        card.With(new PlayerButtons(places, data.theTikloerDatas)).Holding(
            Heading("Who is brushing?"),
            Row(places.Select(place => place.Object)),
            Button("Edit", () => Array.ForEach(places, place => place.ShowDeleteButton()), icon: "edit"),
            CloseButton(window.MakeInvisible));
        return Page("TikloerSelection", window)
            .With(new PlayerSelectionWindowScript { eventController = hub, thisWindow = window });
    }

    static PlayerButtonScript Place(int index, List<TikloerData> children, Action addChild)
    {
        var name = Readout("Name", Theme.Strong, Width - Theme.Gap).At(0, -95);
        var user = TileButton($"Player {index + 1}", Theme.Tile, Width, Height,
            Art($"avatars/child-{index}", 170).At(0, 32), name);
        // Lies at (92, 112) on the 240 by 280 tile. Being 92 wide, it sticks out 18 beyond the
        // corner.
        var delete = IconButton("Delete", "trash", face: Theme.Danger).At(Width / 2 - 28, Height / 2 - 28);
        var add = TileButton($"New player {index + 1}", Theme.Well, Width, Height, Icon("plus", 96, Theme.Slate)).Does(addChild);

        var place = new PlayerButtonScript
        {
            username = name,
            userButton = Visibility.Of(user.Hidden()),
            deleteButton = Visibility.Of(delete.Hidden()),
            newUserButton = Visibility.Of(add),
        };
        // The clicks are attached last because they need the place, which itself needs the tiles.
        user.Does(place.ClickUserButton);
        // Looks up the child at the moment of the click, not when the place is built.
        delete.Does(() => children.Remove(place.theTikloer!));
        return place.On("Place").Sized(Width, Height).Holding(add, user, delete);
    }
}
