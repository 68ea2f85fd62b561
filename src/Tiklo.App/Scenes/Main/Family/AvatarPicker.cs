using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Family;

static class AvatarPicker
{
    const float Size = 230;

    /// <summary>A row of portraits to choose from. Each button is named after its picture.</summary>
    public static SceneObject Choices(Picture[] portraits, Range indices, Action<int> choose) =>
        Row(portraits.Index().Take(indices).Select(SceneObject (each) =>
            TileButton(each.Item.Name, Theme.Key(Theme.White, Theme.CardRadius), Size, Size, Art(each.Item, Size - 40).At(0, 3))
                .Does(() => choose(each.Index))));

    /// <summary>An avatar that can be pressed, with a pencil to say so.</summary>
    public static Button Portrait(string name, Image avatar, Action action)
    {
        var size = avatar.Transform.Size.X;
        var badge = size * 0.2f + 20;
        return TileButton(name, new(Colour.Clear, size / 2), size, size,
                avatar,
                Box(new(Theme.DeepSky, badge / 2) { Border = 4, BorderColour = Theme.White }, badge, badge)
                    .Holding(Icon("edit", badge * 0.56f, Theme.White)).At(size * 0.35f, -size * 0.35f))
            .Does(action);
    }
}
