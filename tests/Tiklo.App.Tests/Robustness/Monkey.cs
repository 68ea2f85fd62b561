using Tiklo.Devices;

namespace Tiklo.App.Tests.Robustness;

/// <summary>A toddler with the computer and the brush: does anything, at any moment, as its seed decides.</summary>
sealed class Monkey
{
    static readonly string[] Words =
    [
        TestApp.Account, TestApp.Password, WellUsedFamily.Friend, "20200509", "99999999", "0", "-1", "Leo",
        "a@b.example", " ", "小明 🦷", "a|b,c:d@e=f-g", "{0} <b> \"'\\ %", new('W', 300),
    ];

    readonly TestApp app;
    readonly Random random;
    readonly Action[] habits;
    readonly Dictionary<string, int> presses = [];

    public Monkey(TestApp app, int seed)
    {
        (this.app, random) = (app, new(seed));
        (int Weight, Action Do)[] table =
        [
            (36, PressSomething),
            (8, () => app.Click(AnyPoint())),
            (3, () => app.Drag(AnyPoint(), AnyPoint(), frames: 3)),
            (3, () => Input.ReportPointer(AnyPoint())),
            (2, () => Input.ReportButton(!Input.PointerHeld)),
            (3, () => Input.ReportWheel(random.Next(-30, 31))),
            (8, TypeSomething),
            (8, () => app.PressKey(AnyKey(), holding: random.Next(4) == 0 ? Any([Key.Control, Key.Shift]) : null)),
            (2, () => Input.ReportKey(AnyKey(), down: random.Next(2) == 0)),
            (8, () => app.VirtualBrush.Aim(random.Next(181), Any(Enum.GetValues<Bristles>()))),
            (4, () => app.VirtualBrush.PressButton()),
            (2, () => app.VirtualBrush.InRange = random.Next(4) > 0),
            (1, Minimise),
            (10, () => app.Step(random.Next(20))),
            (2, () => app.Wait(random.Next(4))),
        ];
        habits = [.. table.SelectMany(habit => Enumerable.Repeat(habit.Do, habit.Weight))];
    }

    /// <summary>For a longer hunt: <c>TIKLO_SEEDS=100-140 ./test --filter Robustness</c></summary>
    public static IEnumerable<int> Seeds => Environment.GetEnvironmentVariable("TIKLO_SEEDS")?.Split('-') is [var first, var last]
        ? Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1)
        : [1];

    Input Input => app.World.Input;

    /// <summary>Does one thing, and does not wait for it to take effect.</summary>
    public void Act()
    {
        Any(habits)();
        app.Step();
        if (app.World.QuitRequested)
            app.Restart();
    }

    public void LetGo()
    {
        Input.ReportButton(down: false);
        foreach (var key in Enum.GetValues<Key>())
            Input.ReportKey(key, down: false);
        app.Step(4);
    }

    /// <summary>Likes what it has not tried yet, and so gets into the far corners.</summary>
    void PressSomething()
    {
        var choices = Pressable.On(app);
        if (choices.Count == 0)
            return;

        // It mostly stays where it is, or it would never see much of a game.
        var chosen = random.GetItems([.. choices], 3).MinBy(each => presses.GetValueOrDefault(each.Path))!;
        var endsAll = chosen.Name is "Quit" or "Log out" || (chosen.LeadsOut && app.Scene != SceneName.Main);
        if (endsAll && random.Next(8) > 0)
            return;

        presses[chosen.Path] = presses.GetValueOrDefault(chosen.Path) + 1;
        chosen.Press();
        if (app.World.Controls.Focused is InputField)
            TypeSomething();
        else if (random.Next(8) == 0)
            app.Click(Screen.Flip(Input.Pointer));
    }

    void TypeSomething()
    {
        if (random.Next(3) > 0)
            app.PressKey(Key.A, holding: Key.Control);

        // What is on the screen includes a code that has come by text message.
        app.Desktop.Clipboard = Any(random.Next(4) == 0 ? [.. app.Texts, ""] : Words);
        if (random.Next(4) == 0)
            app.PressKey(Key.V, holding: Key.Control);
        else
            app.Desktop.Clipboard.ToList().ForEach(Input.ReportCharacter);
    }

    void Minimise()
    {
        app.World.SetInBackground(true);
        app.Clock.Advance(TimeSpan.FromHours(random.Next(3) * 7));
        app.World.SetInBackground(false);
    }

    Key AnyKey() => Any(Enum.GetValues<Key>());

    // A held pointer can leave the window.
    Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - Screen.Size * 0.05f;

    T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
