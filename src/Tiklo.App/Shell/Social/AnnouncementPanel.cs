namespace Tiklo.App.Shell.Social;

/// <summary>A pop-up that is open while it has an announcement to show.</summary>
public sealed record AnnouncementPanel(SceneObject Panel, Image Speaker, Text Text)
{
    /// <summary>The panel grows with its text up to here; a longer text shrinks instead.</summary>
    const float TallestText = 500;

    public void Show(Announcement? announcement)
    {
        Text.Value = announcement?.Text.Trim() ?? "";
        Text.FitHeight = true;
        Text.Transform.Size = Text.Transform.Size with { Y = TallestText };
        Text.FitHeight = Text.Layout.Height <= TallestText;
        Speaker.Picture = announcement?.Speaker ?? Speaker.Picture;
        Panel.SetActive(announcement is not null);
    }
}
