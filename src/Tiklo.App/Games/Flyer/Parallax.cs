namespace Tiklo.App.Games.Flyer;

/// <summary>Slides a repeating picture past its parent, the camera, at a share of its speed, so that it seems far away.</summary>
public sealed class Parallax(float share, float tileWidth) : Component
{
    protected override void OnLateUpdate() => Transform.LocalPosition =
        Transform.LocalPosition with { X = -Scalars.Repeat(Object.Parent!.Transform.Position.X * share, tileWidth) };
}
