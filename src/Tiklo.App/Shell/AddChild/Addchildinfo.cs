/*
 * Keeps the gender and hand choices in the buttons themselves: pressing one disables it, fades its
 * partner and enables that partner again. Sex and UseHand read the choice back from which button
 * is disabled, so no separate field can disagree with the screen.
 */
using Tiklo.App.Backend;

namespace Tiklo.App.Shell.AddChild;

/// <summary>The add-child form's gender and hand buttons. The chosen one of a pair is the one that cannot be pressed.</summary>
public sealed class Addchildinfo : Component
{
    /// <summary>
    /// Positions in both button and pictures, which must therefore share this order.
    /// </summary>
    public const int Boy = 0, Girl = 1, LeftHand = 2, RightHand = 3;

    const float UnchosenOpacity = 0.5f;

    public required Button[] button;
    public required Image[] pictures;
    public required SceneObject boyAvatars, girlAvatars;

    public bool GenderIsChosen => !button[Boy].Interactable || !button[Girl].Interactable;

    /// <summary>
    /// Reads as Girl while neither is chosen, so it tells something only once GenderIsChosen is
    /// true.
    /// </summary>
    public string Sex => button[Boy].Interactable ? Childs.Girl : Childs.Boy;

    /// <summary>
    /// Right-handed unless the left button has been chosen.
    /// </summary>
    public int UseHand => button[LeftHand].Interactable ? Childs.RightHanded : Childs.LeftHanded;

    public void OnGameStateChanged(int index)
    {
        if (index is not (Boy or Girl))
            return;

        // The pair's sum less the index gives the partner: 0 + 1 - 0 = 1, and for the hands 2 + 3
        // - 3 = 2.
        Choose(index, other: Boy + Girl - index);
        boyAvatars.SetActive(index == Boy);
        girlAvatars.SetActive(index == Girl);
    }

    public void OnUsehandChanged(int index)
    {
        if (index is LeftHand or RightHand)
            Choose(index, other: LeftHand + RightHand - index);
    }

    /// <summary>Takes every choice back.</summary>
    public void setnormal()
    {
        // Leaves the avatar groups as they are; only buttons and pictures are reset.
        foreach (var (each, picture) in button.Zip(pictures))
            (each.Interactable, picture.Colour) = (true, Colour.White);
    }

    void Choose(int index, int other)
    {
        (button[index].Interactable, pictures[index].Colour) = (false, Colour.White);
        (button[other].Interactable, pictures[other].Colour) = (true, Colour.White.Faded(UnchosenOpacity));
    }
}
