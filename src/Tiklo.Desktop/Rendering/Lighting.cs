using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>Soft, bright studio light that travels with the camera, so that no side of a tooth is ever in the dark.</summary>
static class Lighting
{
    static readonly Vector3 Ambient = new(0.62f, 0.61f, 0.65f);

    /// <summary>Directions are those that the light travels in, as the camera sees them.</summary>
    static readonly (Vector3 Direction, Vector3 Colour, float Highlight)
        Key = (new(0.35f, -0.45f, 0.8f), new(0.31f, 0.30f, 0.25f), 0.6f),
        Fill = (new(-0.5f, 0.45f, 0.7f), new(0.19f, 0.20f, 0.21f), 0.15f),
        Rim = (new(-0.5f, -0.6f, -0.6f), new(0.16f, 0.17f, 0.18f), 0.2f);

    public static void Aim(BasicEffect effect, Quaternion camera)
    {
        effect.AmbientLightColor = Ambient;
        Aim(effect.DirectionalLight0, Key, camera);
        Aim(effect.DirectionalLight1, Fill, camera);
        Aim(effect.DirectionalLight2, Rim, camera);
    }

    static void Aim(DirectionalLight lamp, (Vector3 Direction, Vector3 Colour, float Highlight) light, Quaternion camera)
    {
        lamp.Enabled = true;
        lamp.Direction = Vector3.Transform(Vector3.Normalize(light.Direction), camera);
        lamp.DiffuseColor = light.Colour;
        lamp.SpecularColor = new(light.Highlight);
    }
}
