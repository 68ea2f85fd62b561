/*
 * Colours teeth and sets the mouth's opacity from two independent events, monster placements and
 * the brush's tooth updates. Each event keeps its own flag for an inside surface, and either flag
 * alone makes the mouth see-through. Tints are added to a tooth's current colour, so each has to
 * be taken off later by the same amount.
 */
using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Games.Castle.Display;

/// <summary>
/// Reddens the monster's tooth, blues the brush's, and makes the mouth see-through while either is behind the teeth.
/// </summary>
public sealed class TransparentTeeth : Component
{
    const float redAdjust = 0.4f, blueAdjust = 0.2f, transparentFactor = 0.65f;

    Renderer[] teethMeshes = [];
    ToothScript? monsterTooth;
    bool monsterBehind, brushBehind;

    protected override void OnCreated() => teethMeshes = [.. Object.AllBelow<Renderer>()];

    protected override void OnEnabled()
    {
        EventController.OnNewMonsterPlacement += OnNewMonsterPlacement;
        TikloAPIScript.OnToothUpdate += OnToothUpdate;
    }

    protected override void OnDisabled()
    {
        EventController.OnNewMonsterPlacement -= OnNewMonsterPlacement;
        TikloAPIScript.OnToothUpdate -= OnToothUpdate;
    }

    /// <summary>
    /// Changes red and blue separately, so one tooth can carry the monster's tint and the brush's
    /// together. A null tooth is skipped.
    /// </summary>
    static void Tint(ToothScript? tooth, float red = 0, float blue = 0) =>
        tooth?.ToothColor = tooth.ToothColor with { R = tooth.ToothColor.R + red, B = tooth.ToothColor.B + blue };

    void OnNewMonsterPlacement(ToothSurfaceScript surface)
    {
        // Must run before monsterTooth is replaced, or the old tooth would stay red. At the first
        // placement it is null and nothing is taken off.
        Tint(monsterTooth, red: -redAdjust);
        Tint(monsterTooth = surface.Tooth, red: redAdjust);
        monsterBehind = surface.Identifier == Position.Inside;
        ShowWhatIsBehind();
    }

    void OnToothUpdate(ToothUpdateScript update)
    {
        var entered = update.Type == ToothUpdateScript.UpdateType.Enter;
        Tint(update.Tooth, blue: entered ? blueAdjust : -blueAdjust);
        // Leaving a surface clears this flag, but the mouth stays see-through while the monster is
        // behind.
        brushBehind = entered && update.ToothSurface.Identifier == Position.Inside;
        ShowWhatIsBehind();
    }

    void ShowWhatIsBehind()
    {
        if (monsterBehind || brushBehind)
            AllTransparent();
        else
            AllSolid();
    }

    void AllTransparent() => SetOpacity(transparentFactor);

    void AllSolid() => SetOpacity(1);

    void SetOpacity(float opacity)
    {
        foreach (var mesh in teethMeshes)
            mesh.Colour = mesh.Colour with { A = opacity };
    }
}
