namespace Tiklo.Engine.Controls;

/// <summary>Shows a camera's picture in a rectangle of a canvas, under whatever the canvas draws later.</summary>
public sealed class CameraView : Component, IPaintable
{
    readonly Camera camera;

    public CameraView(Camera camera) => (this.camera, camera.Frame) = (camera, this);

    void IPaintable.Paint(Painter painter)
    {
        if (camera.IsRunning)
            camera.Render(painter);
    }
}
