namespace Tiklo.App.Scenes.Look;

/// <summary>
/// Shows a control's state: it swells under the pointer, dips when pressed, is ringed in focus and fades when
/// disabled.
/// </summary>
sealed class ControlFeel(Control control, Group group, SceneObject focusRing) : Component
{
    const float Swell = 8, Eagerness = 24, DisabledOpacity = 0.5f;

    float growth;

    protected override void OnCreated()
    {
        if (control is not InputField)
            control.Worked += () => World.Sounds.PlayOnce("effects/tap");
    }

    protected override void OnLateUpdate()
    {
        var wanted = control is InputField ? 0 : control.IsPressed ? -Swell : control.IsHovered ? Swell : 0;
        if (growth != wanted)
        {
            growth = Scalars.MoveTowards(growth, wanted, Swell * Eagerness * Time.UnscaledDelta);
            Transform.LocalScale = new(1 + growth / MathF.Max(Transform.Size.X, Transform.Size.Y));
        }

        group.Tint = Colour.White.Shaded(control is InputField ? 1 : control.IsPressed ? 0.9f : control.IsHovered ? 0.97f : 1);
        group.Opacity = control.Interactable || !FadesWhenDisabled ? 1 : DisabledOpacity;
        focusRing.SetActive(control.IsFocused);
    }

    /// <summary>Off for a control whose being disabled means "chosen" or "plain", and which shows that in its own way.</summary>
    public bool FadesWhenDisabled { get; set; } = true;
}
