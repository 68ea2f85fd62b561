namespace Tiklo.App.Games.Shooter.Display;

/// <summary>The panel that announces each wave.</summary>
public sealed record SignBoard(SceneObject Panel, Text Words)
{
    public void Show(string text)
    {
        Words.Value = text;
        Panel.Show();
    }

    public void Hide() => Panel.Hide();
}
