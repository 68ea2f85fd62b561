/*
 * Drives buttons, text fields and scroll lists through simulated pointer and keyboard input on one
 * canvas, and checks text layout directly. The constructor adds the canvas to a new TestWorld,
 * each test hangs its controls on it, and the helpers Click, Keys and Type feed them input.
 * Positions count from the middle of the screen with y upwards, so a click at (0, 0) hits whatever
 * is centred.
 */
namespace Tiklo.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    static readonly TextStyle Style = new(20, Colour.White);

    readonly TestWorld test = new();
    readonly SceneObject canvas;

    public ControlTests() => canvas = test.Root.AddChild(new("Canvas", new Canvas()));

    public void Dispose() => test.Dispose();

    InputField AddField(float y)
    {
        var field = new InputField().On("Field").Sized(400, 80).At(0, y);
        canvas.AddChild(field.Holding(new InputFieldText(field, Style).On("Text").Sized(400, 80)));
        return field;
    }

    [Fact]
    public void A_button_answers_only_while_it_is_enabled_and_uncovered()
    {
        var clicks = 0;
        var button = new Button { Shortcut = Key.Enter }.Does(() => clicks++).On("Button").Sized(100, 100);
        var cover = new Shape(new(Colour.White)).On("Cover").Sized(300, 300);
        canvas.Holding(button, cover);

        int Try()
        {
            clicks = 0;
            // The point lies inside the button, which reaches 50 units each way, and inside the
            // cover, which reaches 150. Uncovered, the click and the shortcut count one each,
            // hence 2; covered, the shortcut is blocked as well.
            test.Click(40, -40);
            test.Keys(Key.Enter);
            return clicks;
        }

        Assert.Equal(0, Try());
        cover.Object.Hide();
        Assert.Equal(2, Try());
        button.Interactable = false;
        Assert.Equal(0, Try());
    }

    [Fact]
    public void A_field_edits_at_its_caret_pastes_and_hands_over_with_tab()
    {
        var (name, pin) = (AddField(100), AddField(-100));
        (pin.Keyboard, pin.IsPassword) = (KeyboardKind.NumberPad, true);
        var ended = new List<string>();
        name.EndEdit += ended.Add;

        test.Click(0, 100);
        test.Type("Mika 7");
        // 31 units from the field's left edge puts the caret after "Mik", at 10 units a letter.
        // Backspace leaves "Mi|a 7", the selection "a 7" is copied, and typing "a" over it gives
        // "Mia".
        test.Click(-200 + 31, 100);
        test.Keys(Key.Backspace);
        test.Keys(Key.Shift, Key.End);
        test.Keys(Key.Control, Key.C);
        test.Type("a");
        test.Keys(Key.Tab);
        test.Keys(Key.Control, Key.V);
        test.Type("x1");
        test.Keys(Key.Control, Key.A);
        test.Keys(Key.Control, Key.C);

        Assert.Equal(["Mia"], ended);
        // The number field keeps only the 7 of the pasted "a 7" and the 1 of "x1". Copying from a
        // password field leaves the clipboard alone, so it still holds "a 7".
        Assert.Equal(("71", "••", "a 7"), (pin.Value, pin.Object.GetBelow<InputFieldText>()!.Shown, test.Clipboard));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_pressing_a_row()
    {
        var pressed = new List<int>();
        var rows =
            Enumerable.Range(0, 10).Select(SceneObject (i) => new Button().Does(() => pressed.Add(i)).On("Row").Sized(300, 100));
        var (content, thumb) = (new Stack(StackDirection.Column).On("Content").Holding(rows), new SceneObject("Thumb"));
        canvas.AddChild(new ScrollView(content, thumb).On("List").Sized(400, 300).Holding(content, thumb));
        test.Step();

        // The view ends 150 units below the middle, so this click falls where the clipped row 3
        // would be and must press nothing. The next one hits row 1.
        test.Click(0, -200);
        test.Click(0, 0);
        test.World.Input.ReportButton(down: true);
        foreach (var lift in new[] { 0, 30, 330 })
        {
            test.World.Input.ReportPointer(Screen.Size / 2 - new Vector2(0, lift));
            test.Flush();
        }

        test.World.Input.ReportButton(down: false);
        // The drag of 330 units has moved the rows up by about three heights of 100, so row 4 now
        // lies where row 1 was.
        test.Click(0, 0);
        Assert.Equal([1, 4], pressed);
    }

    [Theory]
    [InlineData("one two three", 80, 100, "one two |three", 20)]
    [InlineData("a\n\nb", 80, 100, "a||b", 20)]
    [InlineData("刷牙时间到了。", 60, 100, "刷牙时间到|了。", 20)]
    [InlineData("Zahnbürste", 80, 100, "Zahnbürste", 16)]
    [InlineData("Mund-Pflege", 80, 100, "Mund-|Pflege", 20)]
    [InlineData("use --listen", 80, 100, "use |--listen", 20)]
    [InlineData("one two three", 100, 20, "one two three", 15)]
    public void Text_wraps_at_words_and_shrinks_to_fit(string text, float width, float height, string lines, float size)
    {
        // Letters here are half as wide as the size. "Zahnbürste" needs 100 units at size 20 and
        // can't be broken, so it shrinks to 16, where it takes exactly 80. In the Chinese line six
        // characters would fit into 60, but then "。" would open the next line, so "了" moves down
        // with it.
        var layout = TextLayout.Fit(text, Style, new(width, height), test);
        Assert.Equal((lines, size), (string.Join('|', layout.Lines.Select(line => line.Text)), layout.Size));
    }
}
