namespace Tiklo.App.Shell.Social;

/// <summary>Something to tell or ask the parent, and the figure that says it.</summary>
public sealed record Announcement(Picture Speaker, string Text)
{
    public static readonly Picture Dentist = "avatars/dentist", Wave = "brand/mascot-wave", Cheer = "brand/mascot-cheer",
        Sorry = "brand/mascot-sorry";
}
