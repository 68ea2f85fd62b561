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

        return Box(Theme.Card with { Radius = 40, Shadow = 7 }, RowWidth, RowHeight)
            .Holding(
                AvatarPicker.Portrait("Profile", avatar, row.OpenProfile).At(-356, 0),
                medal.At(-410, 52),
                name,
                Counter("Points", "rewards/star", 46, NameWidth - 40, out var points).At(NameX, -52),
                Tool("Track", "calendar", Theme.DeepMint, 134).Does(row.SendMyName)
                    .Does(row.changetoCalender).Does(row.setcalender),
                Tool("Shop", "shop", Theme.Lilac, 254).Does(row.OpenShop),
                Tool("Delete", "trash", Theme.Slate, 374).Does(row.delscene))
            .With(new Group(), new Childs { nameInput = name },
                new ChangePhoto { Avatars = avatar, points = points, medal = medal }, row);
    }

    static Button Tool(string label, string icon, Colour colour, float x) =>
        IconButton(label, icon, face: colour).At(x, 16).Holding(Label(label, Theme.Caption with { Size = 24 }, 116).At(0, -68));
}
