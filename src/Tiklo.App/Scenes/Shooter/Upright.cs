namespace Tiklo.App.Scenes.Shooter;

/// <summary>Keeps a ship's figure and health bar square to the camera, with only a hint of the ship's banking.</summary>
sealed class Upright : Component
{
    const float BankShare = 0.25f;

    protected override void OnLateUpdate() =>
        Transform.Euler = new(0, 180, BankShare * Angles.Delta(0, Object.Parent!.Transform.Euler.Z));
}
