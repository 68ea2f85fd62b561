namespace Tiklo.App.Games.Flyer;

/// <summary>The trigger in a column's gap, which earns a point.</summary>
public sealed class ColumnScript : Component
{
    protected override void OnTriggerEnter(Collider other) => GameControlScript.current!.BirdScored();
}
