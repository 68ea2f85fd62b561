/*
 * Builds the steps for adding a child: two pages, and a popup of portraits between them. The
 * choices component holds the tiles, check tests what is typed, and form gathers the entries; they
 * are given the same field objects, so they see the same input. Gender tiles and portraits both
 * set the picture through ChooseAvatar. The first page resets the entries whenever it is shown.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.AddChild;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.MainUi;

namespace Tiklo.App.Scenes.Main.Family;

/// <summary>Name and gender, then a picture, then birthday and hand.</summary>
static class AddChildPanels
{
    const int TypicalAge = 5;

    /// <summary>
    /// The order matters: the button array keeps it, and Gender and Hand look their tiles up there
    /// by the Addchildinfo constants.
    /// </summary>
    static readonly (string Label, Picture Picture)[] Choices =
    [
        ("Boy", "avatars/boy"), ("Girl", "avatars/girl"),
        ("Left hand", "avatars/hand-left"), ("Right hand", "avatars/hand-right"),
    ];

    public static void Add(MainParts main)
    {
        var (router, manager) = (main.Router, main.Manager);
        var (name, birthday) = (Field("Name"), BirthdayInputs.Build(main.Canvas));
        // The form needs choices, choices needs ChooseAvatar, and ChooseAvatar needs the form. The
        // local function captures the variable and not its value, so the form can be filled in
        // below, provided that no picture is chosen before then.
        Parentcontrol form = null!;
        void ChooseAvatar(int index)
        {
            form.GetIndexofAvatar(index);
            manager.onChildSwitchPhoto(index);
        }

        var pictures = Array.ConvertAll(Choices, choice => Art(choice.Picture, 190));
        // Both rows of portraits report an index into the whole of Avatars.Children, so the first
        // girl reports Avatars.FirstGirl and not 0.
        var choices = new Addchildinfo
        {
            button = [.. Choices.Zip(pictures, (choice, picture) => ChoiceTile.Build(choice.Label, picture))],
            pictures = pictures,
            boyAvatars = AvatarPicker.Choices(Avatars.Children, ..Avatars.FirstGirl, ChooseAvatar),
            girlAvatars = AvatarPicker.Choices(Avatars.Children, Avatars.FirstGirl.., ChooseAvatar),
        };
        var check = new InputCheck_panel09
        {
            cs = router,
            TikloerName = name,
            age = birthday.Typed.age,
            typed = birthday.Typed,
            choices = choices,
            boxbg = Theme.MessageBox,
        };
        form = new() { nameInput = name, choices = choices, birthday = birthday.Lists };
        name.MaxLength = 24;
        name.EndEdit += _ => check.ChildNameCheck();
        birthday.Typed.age.EndEdit += _ => check.AgeInputCheck();
        birthday.Typed.date.EndEdit += _ => check.DateInputCheck();

        // Pressing a gender tile also sets the picture at the given index, so a portrait picked
        // earlier is replaced.
        Button Gender(int index, int avatar) =>
            choices.button[index].Does(() => choices.OnGameStateChanged(index)).Does(() => ChooseAvatar(avatar));
        // Runs at every showing of the first page, so that an earlier child's name and error mark
        // don't linger. The birthday starts at 1 January, TypicalAge years back: in 2030 that is 1
        // January 2025. The lists get it before ShowLists is called, because the typed fields work
        // from those lists.
        void StartAfresh()
        {
            (name.Value, check.isError) = ("", false);
            choices.setnormal();
            choices.OnUsehandChanged(Addchildinfo.RightHand);
            birthday.Lists.Birthday = new(World.Current.Host.Now.Year - TypicalAge, 1, 1);
            birthday.Typed.ShowLists();
            manager.addChildClick();
        }

        main.Add(
            FormPage("AddChild1", "brand/mascot-wave", router.Return,
                    Column(Heading("Add Tikloer"), Note("Who is going to brush with Tiklo?")).Spaced(0),
                    name,
                    Row(Gender(Addchildinfo.Boy, 0), Gender(Addchildinfo.Girl, Avatars.FirstGirl)),
                    PrimaryButton("Next", check.ChildNameconfirm, Theme.FormWidth))
                .With(choices, check, new WhenShown(StartAfresh)),
            RouterPanel.AddChild1, ManagerPanel.AddChild1);

        // The second page takes its hand tiles from form.choices, so the form must be complete by
        // now.
        AddSecondPage(main, form, check, birthday.View);
        main.Add(
            Popup("NewChildAvatars", Heading("Choose a picture"), choices.boyAvatars, choices.girlAvatars,
                CloseButton(router.ChangeToChooseAge)),
            RouterPanel.NewChildAvatars, ManagerPanel.NewChildAvatars);
    }

    static void AddSecondPage(MainParts main, Parentcontrol form, InputCheck_panel09 check, SceneObject birthday)
    {
        var (router, manager) = (main.Router, main.Manager);
        Button Hand(int index) => form.choices.button[index].Does(() => form.choices.OnUsehandChanged(index));

        // The manager holds the very image that the portrait button shows, so a change made to it
        // there appears on this page.
        manager.addChildAvatar = Art(Avatars.Children[0], 440);
        // Done hands SetPropreity over without calling it, which leaves it to BirthdayConfirm
        // whether and when it runs.
        main.Add(
            FullPage("AddChild2", CalmSky,
                    AvatarPicker.Portrait("Picture", manager.addChildAvatar, manager.turnToChildPhotoSelect).At(-540, 0),
                    Card("Form",
                        Column(Caption("Birthday"), birthday).Spaced(Theme.SmallGap),
                        Column(Caption("Which hand holds the brush?"),
                            Row(Hand(Addchildinfo.LeftHand), Hand(Addchildinfo.RightHand)))
                            .Spaced(Theme.SmallGap),
                        PrimaryButton("Done", () => check.BirthdayConfirm(form.SetPropreity), Theme.FormWidth)).At(330, 0),
                    BackButton(router.BackToAddTikloer1))
                .With(form),
            RouterPanel.AddChild2);
    }

    static Text Caption(string text) => Label(text, Theme.Strong).Aligned(Alignment.Left);
}
