namespace Tiklo.App.Games.Shooter.Display;

/// <summary>A small model of both jaws, which turns the surface to brush towards the child.</summary>
public sealed record ArchIndicator(SceneObject Model, SceneObject UpperRow, SceneObject LowerRow)
{
    public static readonly Vector3 Home = new(0, -2.6f, 10);

    /// <summary>From wave 2 on: how far the rows open, and where the model goes. What is null stays as it is.</summary>
    static readonly (float? Opening, (Vector3 Position, float Yaw)? Place)[] Poses =
    [
        (null, (Home, 180)),
        (30, (Home with { Z = 0 }, 180)),
        (0, null),
        (null, (Home, 0)),
        (30, (Home, 0)),
    ];

    public void TurnForWave(int number)
    {
        var pose = Poses[number - 2];
        if (pose.Opening is { } opening)
            (UpperRow.Transform.Euler, LowerRow.Transform.Euler) = (new(-opening, 0, 0), new(opening, 0, 0));
        if (pose.Place is { } place)
            (Model.Transform.Position, Model.Transform.Euler) = (place.Position, new(0, place.Yaw, 0));
    }
}
