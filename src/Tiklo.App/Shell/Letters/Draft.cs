using Tiklo.App.Backend;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Letters;

/// <summary>What a parent is writing. A blank one cannot be sent, and one that does not arrive is given back.</summary>
public sealed class Draft
{
    readonly InputField input;

    public Draft(InputField input, Button send)
    {
        (this.input, SendButton) = (input, send);
        send.Interactable = false;
        input.Changed += text => send.Interactable = !string.IsNullOrWhiteSpace(text);
    }

    public Button SendButton { get; }

    public string Text => input.Value;

    public void Discard() => input.Value = "";

    /// <summary>Empties the form for sending.</summary>
    /// <returns>The callback for the request that carries the text.</returns>
    public Action<RequestResult> Submit()
    {
        var written = Text;
        Discard();
        return result =>
        {
            if (!result.Accepted && Text.Length == 0)
                input.Value = written;
            UIManager.GetInstance().notice.TellIfFailed(result);
        };
    }
}
