using Tiklo.App.Backend;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Letters;

/// <summary>What a parent is writing. A blank one cannot be sent, and one that does not arrive is given back.</summary>
public sealed class Draft
{
    readonly InputField input;
    int discarded;

    public Draft(InputField input, Button send)
    {
        (this.input, SendButton) = (input, send);
        send.Interactable = false;
        input.Changed += text => send.Interactable = !string.IsNullOrWhiteSpace(text);
    }

    public Button SendButton { get; }

    public string Text => input.Value;

    /// <summary>Empties the form for another writer or reader, who is not given back an earlier text either.</summary>
    public void Discard() => (input.Value, discarded) = ("", discarded + 1);

    /// <summary>Empties the form for sending.</summary>
    /// <returns>The callback for the request that carries the text.</returns>
    public Action<RequestResult> Submit()
    {
        var (written, edition) = (Text, discarded);
        input.Value = "";
        return result =>
        {
            if (!result.Accepted && edition == discarded && Text.Length == 0)
                input.Value = written;
            UIManager.GetInstance().notice.TellIfFailed(result);
        };
    }
}
