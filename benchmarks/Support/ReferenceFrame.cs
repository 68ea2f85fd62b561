/*
 * Draws a fixed workload that serves as a yardstick for the app's frames on the same machine. The
 * constructor builds the texture, the effect and the mesh once, so that Draw costs only the
 * drawing and the presenting. Draw ends in Stage.Present, which waits for the driver, so a time
 * taken around it covers the finished frame. The stage belongs to the caller and is not disposed
 * here.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Benchmarks.Support;

/// <summary>One full-screen picture and twenty lit meshes, with none of our code in the way.</summary>
sealed class ReferenceFrame : IDisposable
{
    const int Meshes = 20, Rings = 12, Segments = 16;

    readonly Stage stage;
    readonly Texture2D picture;
    readonly SpriteBatch sprites;
    readonly BasicEffect effect;
    readonly VertexBuffer ball;

    public ReferenceFrame(Stage stage)
    {
        var (device, window) = (stage.Device, stage.Device.PresentationParameters.Bounds);
        (this.stage, sprites, ball) = (stage, new(device), Ball(device));
        picture = new(device, window.Width, window.Height);
        // Red runs from 0 to 250 and starts over, so in a window 1280 wide each row begins 25
        // further on than the one above.
        picture.SetData([.. Enumerable.Range(0, window.Width * window.Height).Select(i => new Xna.Color(i % 251, 200, 230))]);
        // The view is 32 by 18 units around the origin, the window's 16:9, so the balls stay
        // round.
        effect = new(device) { Projection = Xna.Matrix.CreateOrthographic(32, 18, -10, 10) };
        effect.EnableDefaultLighting();
    }

    public void Draw()
    {
        var device = stage.Device;
        device.Clear(Xna.Color.Black);
        sprites.Begin();
        sprites.Draw(picture, picture.Bounds, Xna.Color.White);
        // The batch draws here, with blend and depth states of its own; the meshes need theirs set
        // again afterwards.
        sprites.End();
        (device.BlendState, device.DepthStencilState) = (BlendState.Opaque, DepthStencilState.Default);
        device.SetVertexBuffer(ball);
        for (var i = 0; i < Meshes; i++)
        {
            // The division is between integers, which gives ten columns of two: i = 0 lands at
            // (-11, -2) and i = 19 at (10.6, 2).
            effect.World = Xna.Matrix.CreateTranslation(i / 2 * 2.4f - 11, i % 2 * 4 - 2, 0);
            // Must follow the change of World, since it is Apply that hands the new matrix to the
            // device.
            effect.CurrentTechnique.Passes[0].Apply();
            // In a strip each vertex after the first two adds a triangle: 12 × 17 × 2 = 408
            // vertices make 406.
            device.DrawPrimitives(PrimitiveType.TriangleStrip, 0, ball.VertexCount - 2);
        }

        stage.Present();
    }

    public void Dispose() => Array.ForEach<IDisposable>([picture, sprites, effect, ball], part => part.Dispose());

    /// <summary>About as large on the screen as a tooth.</summary>
    static VertexBuffer Ball(GraphicsDevice device)
    {
        // Each ring zigzags between its upper and lower edge. The extra segment returns to the
        // starting angle and closes the seam; there the next ring begins where this one ended, so
        // the joining triangles have practically no area and one strip serves for the whole ball.
        // The radius is 1, so a point is also its own normal.
        VertexPositionNormalTexture[] strip =
        [
            .. from ring in Enumerable.Range(0, Rings)
               from segment in Enumerable.Range(0, Segments + 1)
               from edge in Enumerable.Range(ring, 2)
               let down = MathF.SinCos(MathF.PI * edge / Rings)
               let round = MathF.SinCos(MathF.Tau * segment / Segments)
               let point = new Xna.Vector3(down.Sin * round.Cos, down.Cos, down.Sin * round.Sin)
               select new VertexPositionNormalTexture(point, point, default),
        ];
        var buffer = new VertexBuffer(device, VertexPositionNormalTexture.VertexDeclaration, strip.Length, BufferUsage.WriteOnly);
        buffer.SetData(strip);
        return buffer;
    }
}
