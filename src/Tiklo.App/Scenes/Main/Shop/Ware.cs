using Tiklo.App.Backend;
using Tiklo.App.Scenes.Look;

namespace Tiklo.App.Scenes.Main.Shop;

/// <summary>Something that the shop sells.</summary>
sealed record Ware(string Category, int Number, int Price, Colour Tint, string Name, string Motto)
{
    // A game earns up to 100 gold: the first purchase takes one good game, the dearest three.
    public static readonly Ware[] All =
    [
        new(ShopItem.Toothbrush, 0, 0, Theme.Sky, "Bubble Brush", "Your very first brush"),
        new(ShopItem.Toothbrush, 1, 60, Theme.Pink, "Pink Brush", "Covered in hearts"),
        new(ShopItem.Toothbrush, 2, 150, Theme.Sun, "Golden Brush", "Shines like a star"),
        new(ShopItem.Toothbrush, 3, 300, Theme.Lilac, "Unicorn Brush", "Full of unicorn power"),
        new(ShopItem.Hero, 0, 0, Theme.Sky, "Rocket Tiklo", "Ready for lift-off!"),
        new(ShopItem.Hero, 1, 100, Theme.Lilac, "Brave Knight", "Fight by my side!"),
        new(ShopItem.Hero, 2, 250, Theme.DeepMint, "Elf Archer", "Who is my hero?"),
    ];

    public bool IsHero => Category == ShopItem.Hero;

    /// <summary>The number of its page, in the shop and in the bag.</summary>
    public int Page => IsHero ? 1 : 0;

    public Picture Picture => IsHero ? $"shooter/hero-{Number}" : $"shop/brush-{Number}";

    /// <summary>Its picture, alive, on a tile of its colour.</summary>
    public SceneObject Portrait(float size) =>
        Ui.Box(new(Colour.Lerp(Theme.White, Tint, IsHero ? 0.4f : 0.7f), Theme.TileRadius), size, size).Holding(
            IsHero ? Ui.Character(Picture, size * 0.86f) : Ui.Art(Picture, size * 0.96f).With(new Bob { Height = 4 }));
}
