/*
 * Builds the child's profile and the two picture pickers, and hands the profile's controls to the
 * manager. A choice for a child goes to the manager and then back to the profile, while the
 * parent's picker reports to one listener for choosing and closing alike. The profile and the
 * child's picker are reached through the router's array, and the parent's picker through the
 * manager's alone.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Family;

/// <summary>A child's profile, and the pickers for a child's and for the parent's picture.</summary>
static class ProfilePanels
{
    public static void Add(MainParts main)
    {
        var (router, manager) = (main.Router, main.Manager);
        var (avatar, name) = (Art(Avatars.Children[0], 260), Readout("Profile name", Theme.Heading, Theme.FormWidth));
        var (mixed, digit) = (Switch("Harder levels in Sky Heroes"), Readout("Last digit", Theme.Caption, 40));
        main.Add(
            Popup("Profile",
                AvatarPicker.Portrait("Picture", avatar, router.ChangeToChooseAvatar),
                name,
                Row(Figure("Age", out var age), Figure("Total score", out var score)),
                mixed,
                Row(Label("Your phone number ends in", Theme.Caption, 420).Aligned(Alignment.Right),
                    digit.Aligned(Alignment.Left)).Spaced(10),
                CloseButton(router.CloseProfile)),
            RouterPanel.Profile, ManagerPanel.Profile);
        // Has to come after the popup is built, because age and score get their values from the
        // out arguments of Figure.
        manager.profile = new(avatar, name, age, score, digit, mixed);

        // Shared by both child pickers. The manager learns of the new picture before the router
        // leaves the picker.
        void ChooseForChild(int index)
        {
            manager.ChangeAvatar(index);
            router.BacktoProfile();
        }

        // FirstGirl cuts the array in two: the first row takes the pictures before it and the
        // second starts with it, so no picture is missed or shown twice.
        main.Add(
            Popup("ChildAvatars",
                Heading("Choose a picture"),
                AvatarPicker.Choices(Avatars.Children, ..Avatars.FirstGirl, ChooseForChild),
                AvatarPicker.Choices(Avatars.Children, Avatars.FirstGirl.., ChooseForChild),
                CloseButton(router.BacktoProfile)),
            RouterPanel.AvatarChoice);

        // Closing sends the current headIndex through the same listener as a choice. The lambda
        // reads it at the press, so it is the value of that moment and not of the build.
        main.Add(
            Dialog("ParentAvatars",
                Heading("Choose a picture"),
                AvatarPicker.Choices(Avatars.Parents, .., manager.OnheadphotobackListener),
                CloseButton(() => manager.OnheadphotobackListener(main.Session.headIndex))),
            manager: ManagerPanel.ParentAvatars);
    }

    /// <summary>
    /// The number's name starts with "Profile", so the search in MainLabels for "Total score" finds
    /// the caption and not the figure.
    /// </summary>
    static SceneObject Figure(string label, out Text number) => Box(Theme.Well, 357, 170).Holding(
        number = Readout($"Profile {label}", Theme.Title with { Size = 68 }, 320).At(0, 24),
        Label(label, Theme.Caption with { Size = 32 }, 320).At(0, -46));
}
