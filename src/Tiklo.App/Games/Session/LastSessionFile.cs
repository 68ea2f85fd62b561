using MessagePack;

namespace Tiklo.App.Games.Session;

/// <summary>Where the monster game leaves its grades for the record views.</summary>
public static class LastSessionFile
{
    public const string Name = "/lastTikloSession.dat";

    static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    static string Path => World.Current.Host.DataFile(Name);

    /// <summary>Null when there is no file, or a damaged one.</summary>
    public static TMPLastTikloSession? Read() =>
        DataFiles.Read(Path, content => MessagePackSerializer.Deserialize<TMPLastTikloSession>(content, Options));

    /// <summary>Has the serialiser generate its code now, instead of in the frame that ends a game. For any thread.</summary>
    public static void Rehearse() => MessagePackSerializer.Serialize(new TMPLastTikloSession(), Options);

    public static void Write(TMPLastTikloSession session) =>
        DataFiles.Replace(Path, MessagePackSerializer.Serialize(session, Options));
}
