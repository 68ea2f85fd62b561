/*
 * Each update picks one of three movements by the number of touches: none lets the last flick
 * glide on, one pans, two pinch. Pan leaves the flick's direction, speed and end time in fields,
 * and Glide uses them up over the following frames. None of these checks the map's edges; the late
 * update pulls the camera back inside them. OnStart must run first, since it finds the camera and
 * works out the zoom limit.
 */
namespace Tiklo.App.Shell.Cameras;

/// <summary>Pans the orthographic main camera over a map with one finger and zooms it with two, never leaving the map.</summary>
public sealed class CameraOrientatingScript : Component
{
    const float SlowestFlick = 100, GlidePerUnit = 0.05f, NeutralZoom = 5, ZoomMargin = 0.001f;

    public float moveSensitivityX = 1, moveSensitivityY = 1;
    public bool updateZoomSensitivity = true;
    public float orthoZoomSpeed = 0.05f;
    public float minZoom = 1, maxZoom = 20;
    public bool invertMoveX, invertMoveY;
    public float mapWidth = 60, mapHeight = 40;
    public float inertiaDuration = 1;

    Camera _camera = null!;
    float scrollVelocity, timeTouchPhaseEnded, timeTouchChanged;
    Vector2 scrollDirection;

    float verticalExtent => _camera.HalfHeight;
    float horizontalExtent => verticalExtent * Screen.Width / Screen.Height;

    // A view that is larger than the map has no room to move, and keeps the map in its middle.
    float maxX => MathF.Max(0, mapWidth / 2 - horizontalExtent);
    /// <summary>
    /// With the default map height of 40 and a half-height of 5, the camera's Y may run from -15 to
    /// 15.
    /// </summary>
    float maxY => MathF.Max(0, mapHeight / 2 - verticalExtent);
    float minX => -maxX;
    float minY => -maxY;

    protected override void OnStart()
    {
        _camera = Camera.Main!;
        // Replaces the value set in the field. The default map of 60 by 40 gives 20, half its
        // height.
        maxZoom = (mapWidth > mapHeight ? mapHeight : mapWidth / _camera.Aspect) / 2;
        _camera.HalfHeight = MathF.Min(_camera.HalfHeight, maxZoom);
    }

    protected override void OnUpdate()
    {
        if (updateZoomSensitivity)
            moveSensitivityX = moveSensitivityY = _camera.HalfHeight / NeutralZoom;

        // Three or more fingers match no case, so they neither move nor zoom.
        switch (Input.Touches)
        {
            case []:
                Glide();
                break;
            case [var finger]:
                Pan(finger);
                break;
            case [var first, var second]:
                Pinch(first, second);
                break;
        }
    }

    protected override void OnLateUpdate()
    {
        var position = _camera.Transform.Position;
        // Math.Clamp throws if its minimum exceeds its maximum; the floor of 0 in maxX and maxY
        // rules that out.
        _camera.Transform.Position = new(Math.Clamp(position.X, minX, maxX), Math.Clamp(position.Y, minY, maxY), position.Z);
    }

    void Glide()
    {
        if (scrollVelocity == 0)
            return;

        var spent = Scalars.Clamp01((Time.Now - timeTouchPhaseEnded) / inertiaDuration);
        // The glide slows evenly to a stop: a flick of 400 moves at 400 * 0.5 * 0.05 = 10 units a
        // second once half the duration is spent.
        Move(-scrollDirection * scrollVelocity * (1 - spent) * GlidePerUnit * Time.Delta);
        if (spent >= 1)
            scrollVelocity = 0;
    }

    void Pan(Touch finger)
    {
        switch (finger.Phase)
        {
            case TouchPhase.Began:
                (scrollVelocity, timeTouchChanged) = (0, Time.UnscaledNow);
                break;
            case TouchPhase.Moved:
                var direction = new Vector2(invertMoveX ? 1 : -1, invertMoveY ? 1 : -1);
                Move(finger.Movement * direction * new Vector2(moveSensitivityX, moveSensitivityY) * Time.Delta);
                // Speed is measured since the previous move, so the time is renewed only
                // afterwards. The floor of a millisecond avoids a division by zero. A movement of
                // 30 in 0.02 seconds gives 1500 and will glide; a movement of 1 gives 50 and will
                // not.
                var speed = finger.Movement.Length() / MathF.Max(Time.UnscaledNow - timeTouchChanged, 1e-3f);
                (scrollDirection, scrollVelocity) = (finger.Movement.Direction(), speed > SlowestFlick ? speed : 0);
                timeTouchChanged = Time.UnscaledNow;
                break;
            case TouchPhase.Ended:
                timeTouchPhaseEnded = Time.Now;
                break;
        }
    }

    void Pinch(Touch first, Touch second)
    {
        Vector2 firstBefore = first.Position - first.Movement, secondBefore = second.Position - second.Movement;
        // Must be read before the zoom changes, because the same screen point then lies elsewhere
        // in the world.
        var held = _camera.ScreenToWorld((firstBefore + secondBefore) / 2);
        var closing = Vector2.Distance(firstBefore, secondBefore) - Vector2.Distance(first.Position, second.Position);
        // Fingers that draw together make closing positive and widen the view: 20 closer adds 1 to
        // the half-height at the default speed. The upper limit is applied last, so it wins if a
        // small map puts it below minZoom.
        _camera.HalfHeight = MathF.Min(MathF.Max(_camera.HalfHeight + closing * orthoZoomSpeed, minZoom), maxZoom) - ZoomMargin;

        // The point between the fingers stays under them.
        _camera.Transform.Position += held - _camera.ScreenToWorld((first.Position + second.Position) / 2);
    }

    void Move(Vector2 offset) => _camera.Transform.Position += new Vector3(offset, 0);
}
