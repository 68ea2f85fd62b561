namespace Tiklo.App.Tests.Harness;

// What a person can do and see. A control goes by its object's name, which is its English label, or by the text it shows.
public sealed partial class TestApp
{
    /// <summary>Every text that is shown, covered by a pop-up or not.</summary>
    public IEnumerable<string> Texts =>
        All<Text>().Where(text => text.IsRunning).Select(text => text.Value)
            .Concat(All<InputFieldText>().Where(text => text.IsRunning).Select(text => text.Shown))
            .Concat(World.Gui.Texts.Select(label => label.Text));

    /// <summary>The controls that a person could press now: shown, enabled and not covered.</summary>
    public IEnumerable<Control> Reachable =>
        World.Controls.All.Where(control => control is not ScrollView && World.Controls.CanReach(control));

    /// <summary>Whether some shown text contains these words.</summary>
    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>The shown text whose object has that name.</summary>
    public string Text(string name) => Assert.Single(All<Text>(), text => text.IsRunning && text.Object.Name == name).Value;

    public bool IsShown(string objectName) => World.Find(objectName) is not null;

    /// <summary>The shown texts within the first shown object of that name, in order; none while it is hidden.</summary>
    public string[] TextsIn(string objectName) => World.Find(objectName) is { } found
        ? [.. found.AllBelow<Text>().Where(text => text.IsRunning).Select(text => text.Value)]
        : [];

    public bool CanPress(string name, string? beside = null) => Candidates(name, beside).Count > 0 || GuiButton(name) is not null;

    /// <summary>Clicks a control, scrolling to it if need be.</summary>
    /// <param name="beside">A text in the same row or card, which tells several controls of one name apart.</param>
    public void Press(string name, string? beside = null)
    {
        if (GuiButton(name) is { } area)
            Click(area.Centre);
        else
            Press(ControlNamed(name, beside));
    }

    public void Press(Control control)
    {
        Assert.True(World.Controls.CanReach(control), $"Nobody could press {control.Object.Name}. {Describe()}");
        for (var turns = 0; control.Object.GetAbove<ScrollView>() is { } list; turns++)
        {
            var (window, centre) = (list.Transform.ScreenArea, control.Transform.ScreenArea.Centre);
            if (window.Contains(centre))
                break;
            Assert.True(turns < 200, $"Scrolling does not lead to {control.Object.Name}.");
            World.Input.ReportPointer(window.Centre);
            World.Input.ReportWheel(centre.Y < window.Y ? 1 : -1);
            Step();
        }

        Click(control.Transform.ScreenArea.Centre);
    }

    /// <summary>Clicks a point measured from the screen's top left corner.</summary>
    public void Click(Vector2 point)
    {
        World.Input.ReportPointer(point);
        World.Input.ReportButton(down: true);
        World.Input.ReportButton(down: false);
        Flush();
    }

    public void MovePointer(Vector2 point)
    {
        World.Input.ReportPointer(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.ReportPointer(from);
        World.Input.ReportButton(down: true);
        Step();
        for (var i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, i / (float)frames));
        World.Input.ReportButton(down: false);
        Flush();
    }

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Type(string field, string text)
    {
        Press(field);
        PressKey(Key.A, holding: Key.Control);
        PressKey(Key.Backspace);
        Type(text);
    }

    /// <summary>Types into whatever has the focus, a character a frame.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            World.Input.ReportCharacter(character);
            Step();
        }
    }

    /// <summary>Opens a drop-down list and picks an option.</summary>
    public void Choose(string dropdown, string option)
    {
        Press(dropdown);
        Step(5);
        Press(option);
    }

    public void PressKey(Key key, Key? holding = null)
    {
        Key[] keys = holding is { } modifier ? [modifier, key] : [key];
        foreach (var each in keys)
            World.Input.ReportKey(each, down: true);
        foreach (var each in keys)
            World.Input.ReportKey(each, down: false);
        Flush();
    }

    void Flush()
    {
        while (World.Input.HasBacklog)
            Step();
        Step();
    }

    Rect? GuiButton(string name) =>
        World.Gui.Buttons.Where(button => button.Name == name).Select(button => (Rect?)button.Area).FirstOrDefault();

    Control ControlNamed(string name, string? beside)
    {
        var found = Candidates(name, beside);
        if (found.Count != 1)
            Assert.Fail($"{found.Count} controls called \"{name}\" can be pressed. {Describe()}");
        return found[0];
    }

    List<Control> Candidates(string name, string? beside)
    {
        var reachable = Reachable.ToList();
        var named = reachable.FindAll(control => control.Object.Name == name);
        if (named.Count == 0)
            named = reachable.FindAll(control => Says(control.Object, name));
        if (beside is null || named.Count == 0)
            return named;

        var nearest = named.Min(control => StepsUpTo(control.Object));
        return named.FindAll(control => nearest < int.MaxValue && StepsUpTo(control.Object) == nearest);

        long StepsUpTo(SceneObject? from) => from is null ? int.MaxValue : Says(from, beside) ? 0 : 1 + StepsUpTo(from.Parent);
    }

    static bool Says(SceneObject branch, string words) =>
        branch.AllBelow<Text>().Any(text => text.IsRunning && text.Value == words)
        || branch.AllBelow<InputField>().Any(field => field.IsRunning && field.Value == words);

    public string Describe() =>
        $"Scene: {Scene}. Controls: {string.Join(", ", Reachable.Select(control => control.Object.Name))}. "
        + $"Texts: {string.Join(" | ", Texts)}";
}
