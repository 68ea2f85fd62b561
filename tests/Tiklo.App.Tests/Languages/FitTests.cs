/*
 * Lays out the labels of the scenes and notices with the desktop's real fonts and reports those
 * that overflow their box or shrink too far. EveryScene supplies the objects, and misfits are
 * gathered over the whole walk, so one failure lists them all.
 */
using Tiklo.Desktop.Art;

namespace Tiklo.App.Tests.Languages;

public sealed class FitTests
{
    // A label may shrink by a quarter, or further while it stays as large as a caption.
    const float SmallestShare = 0.75f, AlwaysReadable = 29, NeverReadable = 19;

    [Theory]
    [InlineData("English", "en"), InlineData("ChineseSimplified", "zh-CN"), InlineData("Japanese", "ja")]
    [InlineData("Spanish", "es"), InlineData("German", "de"), InlineData("Korean", "ko"), InlineData("Turkish", "tr")]
    public void Every_label_fits_its_box_at_a_readable_size_in_the_real_type(string language, string tag)
    {
        var fonts = new Fonts(tag);
        var misfits = new SortedSet<string>();
        EveryScene.Visit(new() { Language = language, Fonts = fonts }, (_, built) =>
        {
            foreach (var text in built.AllBelow<Text>().Where(text => !text.FitHeight && text.Value.Any(char.IsLetter)))
            {
                var layout = TextLayout.Fit(text.Value, text.Style, text.Transform.Size, fonts);
                // Three quarters of the styled size, held between 19 and 29: a style of 32 may
                // shrink to 24, one of 60 to 29 and one of 20 to 19.
                var least = Math.Clamp(text.Style.Size * SmallestShare, NeverReadable, AlwaysReadable);
                if (!layout.Fits(text.Transform.Size) || layout.Size < least)
                    misfits.Add($"\"{text.Value}\": {layout.Size} of {text.Style.Size} in {text.Transform.Size}");
            }
        });

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }
}
