namespace Tiklo.App.Shell.Social;

/// <summary>A pop-up that is open while it has an announcement to show.</summary>
public sealed record AnnouncementPanel(SceneObject Panel, Image Speaker, Text Text)
{
    public void Show(Announcement? announcement)
    {
        Text.Value = announcement?.Text.Trim() ?? "";
        Speaker.Picture = announcement?.Speaker ?? Speaker.Picture;
        Panel.SetActive(announcement is not null);
    }
}
