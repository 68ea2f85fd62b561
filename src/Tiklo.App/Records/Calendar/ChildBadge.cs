/*
 * Copies a child's name and avatar onto a page, the head index choosing the picture among the
 * children's avatars.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.Children;

namespace Tiklo.App.Records.Calendar;

/// <summary>Says whose records a page shows.</summary>
public sealed record ChildBadge(Image Avatar, Text Name)
{
    public void Show(Childs child)
    {
        Avatar.ShowAvatar(Avatars.Children, child.tikloerHeadIndex);
        Name.Value = child.tikloerName;
    }
}
