using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Desktop.Rendering;

/// <summary>Soft, bright studio light that travels with the camera, so that no side of a tooth is ever in the dark.</summary>
static class Lighting
{
    static readonly Vector3 Ambient = new(0.56f, 0.55f, 0.60f);

    /// <summary>Directions are those that the light travels in, as the camera sees them.</summary>
    static readonly (Vector3 Direction, Vector3 Colour, float Highlight)
        Key = (new(0.4f, -0.6f, 0.7f), new(0.42f, 0.41f, 0.35f), 0.7f),
        Fill = (new(-0.6f, 0.3f, 0.7f), new(0.17f, 0.18f, 0.20f), 0.15f),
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
