namespace Tiklo.App.Backend.Translation;

/// <summary>Looks its object's text up once more when it is first shown, in case it has been rewritten since.</summary>
public sealed class TextComponentReplacer : Component
{
    /// <summary>The English text that the object was built with.</summary>
    public required string Key { get; init; }

    protected override void OnStart()
    {
        var text = Object.Get<Text>()!;
        if (text.Value != TTABLE.get(Key))
            text.Value = TTABLE.get(text.Value) ?? text.Value;
    }
}
