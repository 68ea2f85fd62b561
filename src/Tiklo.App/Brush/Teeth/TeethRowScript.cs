namespace TikloSDK;

/// <summary>The teeth of one jaw, which it stands along the arch.</summary>
public sealed class TeethRowScript : Component
{
    public List<ToothScript> TeethList => field ??= [.. Object.AllBelow<ToothScript>()];

    public TeethBaseScript? TeethBase => field ??= Object.GetAbove<TeethBaseScript>();

    public void OnToothTrigger(ToothUpdateScript update)
    {
        if (TeethBase is not { } mouth)
            return;
        Log.Debug($"ID: {update.ToToothID()}");
        mouth.OnToothTrigger(update);
    }

    /// <summary>Relabels the teeth. They stay where they are.</summary>
    public void SetTeethOrder(TikloAPIScript.TeethOrder order)
    {
        if (TeethList is not [var first, ..])
            return;
        var letters = ToothLetters.IsUpper(first.Identifier) ? ToothLetters.Upper : ToothLetters.Lower;
        foreach (var (tooth, letter) in TeethList.Zip(letters))
            tooth.Identifier = order == TikloAPIScript.TeethOrder.LeftToRight ? letter : ToothLetters.MirrorOf(letter);
    }

    // Before any game starts, so that it finds the surfaces in their places.
    protected override void OnCreated() => DentalArch.LayOut(TeethList, DentalArch.XRadius, DentalArch.ZRadius);
}
