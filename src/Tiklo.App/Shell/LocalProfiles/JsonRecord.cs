using System.Text.Json;

namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>A record that is written and read as JSON, with its public fields as members.</summary>
public abstract class JsonRecord<T> where T : JsonRecord<T>, new()
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T CreateFromJSON(string json)
    {
        var record = new T();
        record.Load(json);
        return record;
    }

    public string SaveToString() => JsonSerializer.Serialize((T)this, Options);

    /// <summary>Overwrites the fields that the text names and leaves the others.</summary>
    public void Load(string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (typeof(T).GetField(member.Name) is { } target)
                target.SetValue(this, member.Value.Deserialize(target.FieldType));
        }
    }
}
