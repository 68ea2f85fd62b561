namespace Tiklo.Engine.Controls;

/// <summary>A text with a caret and a selection, and the edits that the keys make.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The selection's other end; at the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);
    public int SelectionEnd => Math.Max(Caret, Mark);
    public string Selected => Text[SelectionStart..SelectionEnd];

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (Caret > 0 && Caret < Text.Length && char.IsLowSurrogate(Text[Caret]))
            Caret--;
        if (!selecting)
            Mark = Caret;
    }

    /// <summary>One character to the left (-1) or right (1), or to that end of the selection.</summary>
    public void Step(int direction, bool selecting)
    {
        if (Caret != Mark && !selecting)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, selecting);
        else
            MoveTo(Caret + (direction > 0 && Caret < Text.Length && char.IsHighSurrogate(Text[Caret]) ? 2 : direction),
                selecting);
    }

    /// <summary>Replaces the selection with as much of the text as there is room for.</summary>
    public void Insert(string text, int maxLength)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        before += text[..Math.Clamp(maxLength - before.Length - after.Length, 0, text.Length)];
        (Text, Caret, Mark) = (before + after, before.Length, before.Length);
    }

    /// <summary>Removes the selection, or else the character before (-1) or after (1) the caret.</summary>
    public void Erase(int direction)
    {
        if (Caret == Mark)
            Step(direction, selecting: true);
        Insert("", 0);
    }
}
