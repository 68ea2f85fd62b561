/*
 * Holds the shared look of the interface: colours, sizes, text styles and shape styles. The
 * builders in Ui draw on these values and use with-expressions where a control needs a variation.
 * Static fields are set from top to bottom, so a value must stand below those it uses: Dim below
 * Navy, Confetti below its six colours, the styles below the colours. Sizes are constants, so
 * their place does not matter.
 */
namespace Tiklo.App.Scenes.Look;

/// <summary>Every colour, radius, spacing and text size of the product.</summary>
public static class Theme
{
    public static readonly Colour Navy = Colour.Hex("#1F2A56");
    public static readonly Colour Slate = Colour.Hex("#667099");
    public static readonly Colour Mist = Colour.Hex("#D5DCEC");
    public static readonly Colour Cream = Colour.Hex("#FFF9EC");
    public static readonly Colour Sand = Colour.Hex("#F6EBD3");
    public static readonly Colour White = Colour.White;
    public static readonly Colour Mint = Colour.Hex("#BFF0DC");
    public static readonly Colour DeepMint = Colour.Hex("#2DB890");
    public static readonly Colour Sky = Colour.Hex("#BFE6FF");
    public static readonly Colour DeepSky = Colour.Hex("#3A9FE8");
    public static readonly Colour Coral = Colour.Hex("#FF6F61");
    public static readonly Colour Sun = Colour.Hex("#FFCB3D");
    public static readonly Colour Pink = Colour.Hex("#FF9EBB");
    public static readonly Colour Lilac = Colour.Hex("#A78BFA");
    public static readonly Colour Danger = Colour.Hex("#D63B52");

    /// <summary>Laid over a screen while a pop-up is open.</summary>
    public static readonly Colour Dim = Navy.Faded(0.5f);
    /// <summary>
    /// Ui.Confetti hands this same array to its particles, and readonly does not protect the
    /// elements, so treat them as fixed.
    /// </summary>
    public static readonly Colour[] Confetti = [Coral, Sun, DeepMint, DeepSky, Pink, Lilac];

    public const float CardRadius = 48, TileRadius = 32, FieldRadius = 24;
    public const float SmallGap = 14, Gap = 26, CardPadding = 52;
    /// <summary>
    /// ControlHeight is more than a height: Ui.Field takes several lines above it, and Key halves
    /// it to 46 as its default radius, which gives a button of that height fully round ends.
    /// </summary>
    public const float ControlHeight = 92, ButtonWidth = 340, FormWidth = 740;

    /// <summary>From the screen's centre to the centre of a round button in one of its corners.</summary>
    public const float CornerX = 872, CornerY = 456;

    public static readonly TextStyle Title = new(80, Navy, Bold: true);
    public static readonly TextStyle Heading = new(58, Navy, Bold: true);
    public static readonly TextStyle Strong = new(40, Navy, Bold: true);
    public static readonly TextStyle Body = new(36, Navy);
    public static readonly TextStyle Caption = new(29, Slate);

    /// <summary>For words that stand on a game's busy picture.</summary>
    public static readonly TextStyle Shout = new(72, White, Bold: true) { Outline = 7, OutlineColour = Navy };

    public static readonly ShapeStyle Card = new(Cream, CardRadius) { Shadow = 28 };
    public static readonly ShapeStyle Tile = new(White, TileRadius) { Shadow = 12 };
    public static readonly ShapeStyle Well = new(Sand, TileRadius);
    public static readonly ShapeStyle Field = new(White, FieldRadius) { Border = 3, BorderColour = Mist };
    public static readonly ShapeStyle MessageBox = new(Navy, CardRadius) { Shadow = 28 };

    /// <summary>The face of a button.</summary>
    public static ShapeStyle Key(Colour colour, float radius = ControlHeight / 2) => new(colour, radius) { Lip = 7, Shadow = 8 };
}
