namespace Tiklo.Service.Relay;

/// <summary>
/// Tells a browser's request from the app's commands, byte by byte, so that nothing in it is acted on. Any page the parent
/// opens can post plain text to this port, and a body that starts with "=" would otherwise read as commands. A browser
/// opens with a method and a blank, and puts a blank after each header's colon; the app sends neither.
/// </summary>
sealed class HttpSniffer
{
    const int LongestMethod = 7;

    static readonly string[] Methods = ["GET", "HEAD", "POST", "PUT", "DELETE", "CONNECT", "OPTIONS", "TRACE", "PATCH", "PRI"];

    readonly char[] opening = new char[LongestMethod];
    int openingLength;
    bool inOpening = true;

    // Where a header line would be: after a CR LF, in its name, or just past its colon.
    bool afterReturn, inName, afterColon;
    int nameLength;

    public bool Found { get; private set; }

    public void Take(byte next)
    {
        if (inOpening)
            TakeOpening(next);
        TakeHeader(next);
    }

    void TakeOpening(byte next)
    {
        if (next is >= (byte)'A' and <= (byte)'Z' && openingLength < LongestMethod)
        {
            opening[openingLength++] = (char)next;
            return;
        }
        inOpening = false;
        Found |= next == ' ' && Methods.Contains(new string(opening, 0, openingLength));
    }

    void TakeHeader(byte next)
    {
        if (afterColon)
            Found |= next is (byte)' ' or (byte)'\t';
        afterColon = inName && next == ':' && nameLength > 0;
        inName = (afterReturn && next == '\n') || (inName && IsNameByte(next));
        nameLength = inName && next != '\n' ? nameLength + 1 : 0;
        afterReturn = next == '\r';
    }

    static bool IsNameByte(byte next) =>
        next is >= (byte)'A' and <= (byte)'Z' or >= (byte)'a' and <= (byte)'z' or >= (byte)'0' and <= (byte)'9' or (byte)'-';
}
