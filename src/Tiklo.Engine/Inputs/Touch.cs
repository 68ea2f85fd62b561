namespace Tiklo.Engine.Inputs;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger, measured from the screen's bottom left corner.</summary>
/// <param name="Movement">How far it has moved since the last frame.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Movement);
