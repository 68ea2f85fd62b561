/*
 * Builds the card for one child, with a portrait, medal, name field, points and three tools. The
 * controls call methods of an OnClick, which is made first so that they can be attached to it.
 * Childs and ChangePhoto are given the parts that show the child's data, and the components go on
 * the card itself, so each card has its own set.
 */
using Tiklo.App.Backend;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Children;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Family;

/// <summary>A child in the parental centre.</summary>
static class ChildRow
{
    const float NameWidth = 320, NameX = -104;

    public static SceneObject Build()
    {
        var row = new OnClick();
        var (avatar, medal) = (Art(Avatars.Children[0], 144), new Image().On("Medal").Sized(76, 76));
        var name = Field("Child's name", NameWidth).At(NameX, 30);
        name.EndEdit += row.OnMyNameEndEdit;

        var profileBtn = AvatarPicker.Portrait("Profile", avatar, row.OpenProfile);
        // One press has three handlers, and SendMyName is added ahead of the two for the calendar.
        var viewBtn = Tool("Track", "calendar", Theme.DeepMint)
            .Does(row.SendMyName).Does(row.changetoCalender).Does(row.setcalender);
        var Shopbtn = Tool("Shop", "shop", Theme.Lilac).Does(row.OpenShop);
        var delbtn = Tool("Delete", "trash", Theme.Slate).Does(row.delscene);
        // Counter assigns points while the children are being built, and With reads it afterwards,
        // so the two calls can't change places.
        return Box(Theme.Card with { Radius = 40, Shadow = 7 }, RowWidth, RowHeight)
            .Holding(
                profileBtn.At(-356, 0),
                medal.At(-410, 52),
                name,
                Counter("Points", "rewards/star", 46, NameWidth - 40, out var points).At(NameX, -52),
                viewBtn.At(134, 16), Shopbtn.At(254, 16), delbtn.At(374, 16))
            .With(new Group(), new Childs { nameInput = name },
                new ChangePhoto { Avatars = avatar, points = points, medal = medal }, row);
    }

    /// <summary>
    /// Captions are 116 wide and the tools stand 120 apart, which leaves a gap of 4 between
    /// neighbours.
    /// </summary>
    static Button Tool(string label, string icon, Colour colour) =>
        IconButton(label, icon, face: colour).Holding(Label(label, Theme.Caption with { Size = 24 }, 116).At(0, -68));
}
