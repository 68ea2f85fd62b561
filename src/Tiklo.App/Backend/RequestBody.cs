using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tiklo.App.Backend;

/// <summary>The form fields of a request, in order. Write one as <c>[("t_tikloer_id", id), ("t_total_point", 344)]</c>.</summary>
[CollectionBuilder(typeof(RequestBody), nameof(Of))]
public sealed class RequestBody : IEnumerable<(string Name, object? Value)>
{
    const string PasswordField = "t_user_password", Mask = "********";

    RequestBody(IEnumerable<(string Name, string Value)> fields, bool isComplete)
    {
        Fields = [.. fields.Select(field => KeyValuePair.Create(field.Name, field.Value))];
        IsComplete = isComplete;
    }

    public IReadOnlyList<KeyValuePair<string, string>> Fields { get; }

    /// <summary>The value of the first field of that name, or "" when there is none.</summary>
    public string this[string name] => Fields.FirstOrDefault(field => field.Key == name).Value ?? "";

    /// <summary>False when it was parsed from a string in which an item has a name only.</summary>
    public bool IsComplete { get; }

    public static RequestBody Of(params ReadOnlySpan<(string Name, object? Value)> fields) => new(
        fields.ToArray().Select(field => (field.Name, Convert.ToString(field.Value, CultureInfo.InvariantCulture) ?? "")),
        isComplete: true);

    public static RequestBody ForChild(string childId) => [("t_tikloer_id", childId)];

    public static RequestBody ForAccount(string account) => [("t_user_account", account)];

    /// <summary>Reads a request string, "name|value,name|value". What follows an item's second "|" is dropped.</summary>
    public static RequestBody Parse(string requestString)
    {
        var items = requestString.Split(',').Select(item => item.Split('|')).ToList();
        return new(
            items.Select(parts => (parts[0], Unescape(parts.ElementAtOrDefault(1) ?? ""))),
            isComplete: items.All(parts => parts.Length > 1));
    }

    /// <summary>The form to store, which <see cref="Parse"/> reads back whatever the values hold.</summary>
    public string ToRequestString() => string.Join(',', Fields.Select(field => $"{field.Key}|{Escape(field.Value)}"));

    /// <summary>The request string for the log: the password is masked.</summary>
    public override string ToString() => string.Join(',', Fields.Select(field => $"{field.Key}|{Shown(field)}"));

    internal static string Shown(KeyValuePair<string, string> field) => field.Key == PasswordField ? Mask : field.Value;

    /// <summary>Masks this request's password in a reply that quotes it.</summary>
    internal string Conceal(string reply) => Fields
        .Where(field => field is { Key: PasswordField, Value.Length: > 0 })
        .Aggregate(reply, (text, field) => text.Replace(field.Value, Mask));

    public IEnumerator<(string Name, object? Value)> GetEnumerator() =>
        Fields.Select(field => (field.Key, (object?)field.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static string Escape(string value) => value.Replace("%", "%25").Replace(",", "%2C").Replace("|", "%7C");

    static string Unescape(string value) => value.Replace("%7C", "|").Replace("%2C", ",").Replace("%25", "%");
}
