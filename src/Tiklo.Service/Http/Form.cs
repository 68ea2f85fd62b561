using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Primitives;

namespace Tiklo.Service.Http;

/// <summary>A posted form. Each reader refuses the request unless its field came exactly once and in the right shape.</summary>
sealed class Form(Dictionary<string, StringValues> fields)
{
    public const int LongText = 4000;
    const int ShortText = 256;

    public string Account => TextOrEmpty("t_user_account");

    public long ChildId => Id("t_tikloer_id");

    public string TextOrEmpty(string name, int maxLength = ShortText) =>
        fields.GetValueOrDefault(name) is [{ } value] && value.Length <= maxLength && !value.Contains('\0')
            ? value
            : throw Refusal.Malformed(name);

    public string Text(string name, int maxLength = ShortText) =>
        TextOrEmpty(name, maxLength) is { Length: > 0 } value ? value : throw Refusal.Malformed(name);

    public string Matching(string name, Regex shape) =>
        TextOrEmpty(name) is var value && shape.IsMatch(value) ? value : throw Refusal.Malformed(name);

    public int Number(string name, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max
            ? n
            : throw Refusal.Malformed(name);

    /// <summary>Hits cost points in the plane game, so a score, and any sum that it went into, can be negative.</summary>
    public int Points(string name) => Number(name, min: int.MinValue);

    /// <summary>A guest's id is empty. It reads as 0, which no row has.</summary>
    public long Id(string name) => TextOrEmpty(name) == "" ? 0 : Number(name);

    public DateTime Time(string name, string format) =>
        DateTime.TryParseExact(Text(name), format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : throw Refusal.Malformed(name);
}
