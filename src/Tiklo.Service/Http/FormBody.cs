/*
 * Turns the raw body into the field dictionary that Form reads. Parse cuts the bytes at '&' and
 * '=' first and only then has Decode undo the escapes, so an escaped separator stays part of its
 * text.
 */
using System.Text;
using Microsoft.Extensions.Primitives;

namespace Tiklo.Service.Http;

/// <summary>
/// Reads a URL-encoded body strictly. A lenient reader turns bytes that are not UTF-8 into replacement marks or leaves
/// escapes as they came, so one text could be stored in several spellings that the app cannot tell apart.
/// </summary>
static class FormBody
{
    const int MaxFields = 1024;

    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static Dictionary<string, StringValues> Parse(ReadOnlySpan<byte> body)
    {
        var fields = new Dictionary<string, List<string>>();
        var count = 0;
        foreach (var range in body.Split((byte)'&'))
        {
            var pair = body[range];
            if (pair.IsEmpty)
                continue;
            // Counts pairs rather than distinct names, so repeating one name uses up the limit
            // too.
            if (++count > MaxFields)
                throw Refusal.Malformed("The form");
            // Only the first '=' separates: "a=b=c" gives "b=c" for a, and a bare "a" gives an
            // empty value.
            var equals = pair.IndexOf((byte)'=');
            var key = Decode(equals < 0 ? pair : pair[..equals]);
            // Repeated names keep all their values, which lets Form refuse a field that came
            // twice.
            if (!fields.TryGetValue(key, out var values))
                fields[key] = values = [];
            values.Add(equals < 0 ? "" : Decode(pair[(equals + 1)..]));
        }
        return fields.ToDictionary(field => field.Key, field => new StringValues([.. field.Value]));
    }

    static string Decode(ReadOnlySpan<byte> encoded)
    {
        // Decoding never lengthens the text, so this size is always enough.
        var bytes = new byte[encoded.Length];
        var length = 0;
        for (var i = 0; i < encoded.Length; i++)
        {
            // Operands run left to right, so the high digit is read first: "%4A" gives 4 << 4 |
            // 10, which is 0x4A.
            bytes[length++] = encoded[i] switch
            {
                (byte)'+' => (byte)' ',
                (byte)'%' when i + 2 < encoded.Length && IsHex(encoded[i + 1]) && IsHex(encoded[i + 2]) =>
                    (byte)(HexValue(encoded[++i]) << 4 | HexValue(encoded[++i])),
                (byte)'%' => throw Refusal.Malformed("The form"),
                var plain => plain,
            };
        }
        try
        {
            return Strict.GetString(bytes, 0, length);
        }
        catch (DecoderFallbackException)
        {
            throw new Refusal(System.Net.HttpStatusCode.BadRequest, "The form must be UTF-8.");
        }
    }

    static bool IsHex(byte b) => char.IsAsciiHexDigit((char)b);

    /// <summary>
    /// Valid only after IsHex. Setting 0x20 folds upper case into lower: 'F' becomes 'f', giving
    /// 15.
    /// </summary>
    static int HexValue(byte b) => b <= '9' ? b - '0' : (b | 0x20) - 'a' + 10;
}
