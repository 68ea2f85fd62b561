namespace Tiklo.App.Tests.Robustness;

/// <summary>A parent who takes over and looks for the main screen, with the pointer only and with limited patience.</summary>
static class WayOut
{
    const int MostTries = 25;

    public static void Find(TestApp app)
    {
        List<string> tried = [];
        for (app.Settle(); !IsOnMainScreen(app); app.Wait(0.4))
        {
            if (tried.Count == MostTries)
                Assert.Fail($"No way out after trying {string.Join(", ", tried)}. {app.Describe()}");

            // The likely ways first, the topmost of them first, and none again and again.
            var next = Pressable.On(app).AsEnumerable().Reverse()
                .MinBy(each => tried.Count(each.Path.Equals) + (each.LeadsOut ? 0 : 1.5));
            tried.Add(next?.Path ?? "waiting");
            next?.Press();
        }
    }

    static bool IsOnMainScreen(TestApp app) => app.Scene == SceneName.Main && app.CanPress("Parents") && app.CanPress("Play");
}
