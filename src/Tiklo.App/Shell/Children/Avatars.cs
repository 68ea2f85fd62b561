namespace Tiklo.App.Shell.Children;

/// <summary>The family's portraits, by the head index that the back-end stores.</summary>
public static class Avatars
{
    /// <summary>The boys come first.</summary>
    public const int FirstGirl = 3;

    public static readonly Picture Guest = "avatars/guest";
    public static readonly Picture[] Children = Numbered("child", 6), Parents = Numbered("parent", 4);

    /// <summary>An index that names no portrait leaves the picture as it is.</summary>
    public static void ShowAvatar(this Image image, Picture[] portraits, int index)
    {
        if (index >= 0 && index < portraits.Length)
            image.Picture = portraits[index];
    }

    static Picture[] Numbered(string kind, int count) =>
        [.. Enumerable.Range(0, count).Select(n => new Picture($"avatars/{kind}-{n}"))];
}
