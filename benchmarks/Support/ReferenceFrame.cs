using Microsoft.Xna.Framework.Graphics;

namespace Tiklo.Benchmarks.Support;

/// <summary>What this machine needs for one full-screen picture and twenty lit meshes, with none of our code in the way.</summary>
static class ReferenceFrame
{
    const int Meshes = 20, Rings = 12, Segments = 16, WarmUpFrames = 30, Frames = 200;

    /// <summary>The median, in milliseconds.</summary>
    public static double Measure(Stage stage)
    {
        var device = stage.Device;
        var window = device.PresentationParameters.Bounds;
        using var picture = new Texture2D(device, window.Width, window.Height);
        picture.SetData([.. Enumerable.Range(0, window.Width * window.Height).Select(i => new Xna.Color(i % 251, 200, 230))]);
        using var sprites = new SpriteBatch(device);
        using var effect = new BasicEffect(device) { Projection = Xna.Matrix.CreateOrthographic(32, 18, -10, 10) };
        effect.EnableDefaultLighting();
        using var ball = Ball(device);

        var times = new Samples();
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
            times.Time(Draw);
        times.RemoveRange(0, WarmUpFrames);
        return times.Median;

        void Draw()
        {
            device.Clear(Xna.Color.Black);
            sprites.Begin();
            sprites.Draw(picture, window, Xna.Color.White);
            sprites.End();
            (device.BlendState, device.DepthStencilState) = (BlendState.Opaque, DepthStencilState.Default);
            device.SetVertexBuffer(ball);
            for (var i = 0; i < Meshes; i++)
            {
                effect.World = Xna.Matrix.CreateTranslation(i / 2 * 2.4f - 11, i % 2 * 4 - 2, 0);
                effect.CurrentTechnique.Passes[0].Apply();
                device.DrawPrimitives(PrimitiveType.TriangleStrip, 0, ball.VertexCount - 2);
            }

            stage.Present();
        }
    }

    /// <summary>About as large on the screen as a tooth.</summary>
    static VertexBuffer Ball(GraphicsDevice device)
    {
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
