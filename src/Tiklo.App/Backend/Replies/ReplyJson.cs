using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tiklo.App.Backend.Replies;

/// <summary>
/// Reads replies strictly: a member may be absent, but an undeclared one or a value of the wrong kind fails the whole reply.
/// Inside a reply event or a request's callback, let the exception go: <see cref="BackServer"/> logs it and drops the reply.
/// </summary>
public static class ReplyJson
{
    static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new WholeFloatConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullEntries } },
    };

    /// <exception cref="JsonException">The reply is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string reply) where T : class =>
        JsonSerializer.Deserialize<T>(reply, Strict) ?? throw new JsonException("The reply is null.");

    /// <summary>Reads a brushing schedule, which comes as a bare array or as an object's <c>tooth_info</c>.</summary>
    /// <exception cref="JsonException">The reply is neither.</exception>
    public static List<TEntry> ReadSchedule<TEntry>(string reply) => reply.AsSpan().TrimStart() is ['[', ..]
        ? Read<List<TEntry>>(reply)
        : Required(Read<pointList<TEntry>>(reply).tooth_info);

    /// <summary>
    /// Has the serialiser build its readers for these replies now, for any thread, instead of in the frame that the first of
    /// each comes in: that takes a frame's time or more.
    /// </summary>
    public static void Rehearse(params Type[] replies)
    {
        foreach (var reply in replies)
        {
            try
            {
                _ = JsonSerializer.Deserialize(reply.IsAssignableTo(typeof(IEnumerable)) ? "[]" : "{}", reply, Strict);
            }
            catch (JsonException)
            {
                // An empty reply need not be a sound one; the reader is built all the same.
            }
        }
    }

    /// <inheritdoc cref="Rehearse"/>
    public static void RehearseSchedule<TEntry>() => Rehearse(typeof(List<TEntry>), typeof(pointList<TEntry>));

    /// <exception cref="JsonException">The reply lacks this member.</exception>
    public static T Required<T>(T? member) where T : class => member ?? throw new JsonException("A needed member is missing.");

    static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;

        type.OnDeserialized = list =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null))
                throw new JsonException("A list holds a null.");
        };
    }

    sealed record pointList<TEntry>(List<TEntry>? tooth_info);

    /// <summary>The protocol's floats are whole numbers; its doubles need not be.</summary>
    sealed class WholeFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetInt64();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue((long)value);
    }
}
