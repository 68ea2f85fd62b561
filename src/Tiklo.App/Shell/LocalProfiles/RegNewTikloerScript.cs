/*
 * Builds a child record from the form's fields and toggles and adds it to the shared list in
 * dataCenter. ReadFields runs the steps, and SetHand decides through problemRegister whether the
 * record is kept.
 */
using Tiklo.App.Backend.Translation;
using Tiklo.App.Brush;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>The local add-child form. Each confirmation adds a record of its own.</summary>
public sealed class RegNewTikloerScript : Component
{
    public required DataCenterScript dataCenter;
    public required InputField tikloerName, dateOfBirth;
    public required Toggle boy, girl, left, right;
    public required Text warningText;
    public required Visibility thisWindow;

    TikloerData tikloerData = new();

    public bool problemRegister { get; private set; }

    public void ReadFields()
    {
        // A fresh object each time, made before the setters write into it, so records already in
        // the list stay unchanged.
        tikloerData = new() { tikloerName = tikloerName.Value, birthDay = dateOfBirth.Value };
        SetGender();
        SetHand();
        if (problemRegister)
            return;

        dataCenter.theTikloerDatas.Add(tikloerData);
        thisWindow.MakeInvisible();
    }

    /// <summary>
    /// Both or neither ticked gives "NAN", which does not stop the form, unlike the same case in
    /// SetHand.
    /// </summary>
    void SetGender() => tikloerData.gender = boy.IsOn == girl.IsOn ? "NAN" : boy.IsOn ? "male" : "female";

    void SetHand()
    {
        problemRegister = left.IsOn == right.IsOn;
        if (problemRegister)
            warningText.Value += TTABLE.Show(", please select main hand");
        else
            tikloerData.mainHand = left.IsOn ? "left" : "right";
    }
}
