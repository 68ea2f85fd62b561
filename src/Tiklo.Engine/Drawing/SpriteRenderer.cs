namespace Tiklo.Engine.Drawing;

/// <summary>A picture in the world, stretched over a rectangle in its object's x-y plane.</summary>
public sealed class SpriteRenderer(Picture picture, float width, float height) : Renderer, IPictured
{
    public Picture Picture { get; set; } = picture;
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>Always turned towards the camera, keeping only its object's own turn about z.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Shifts the picture up its rectangle by this fraction; what leaves at the top returns at the bottom.</summary>
    public float Scroll { get; set; }

    internal override void Submit(RenderQueue queue)
    {
        var world = Transform.Matrix;
        if (FacesCamera)
        {
            var roll = Matrix4x4.CreateRotationZ(Transform.LocalEuler.Z * Angles.ToRadians);
            world = Matrix4x4.CreateScale(Transform.Scale) * roll * queue.Facing;
            world.Translation = Transform.Position;
        }

        queue.AddSprite(this, Picture, Size, world, Colour, Scroll);
    }
}
