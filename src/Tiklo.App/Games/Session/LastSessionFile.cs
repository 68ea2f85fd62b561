using MessagePack;

namespace Tiklo.App.Games.Session;

/// <summary>Where the monster game leaves its grades for the record views.</summary>
public static class LastSessionFile
{
    public const string Name = "/lastTikloSession.dat";

    static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    static string Path => World.Current.Host.DataFile(Name);

    /// <summary>Null when there is no file, or a damaged one. One that could not be written yet is read as it will be.</summary>
    public static TMPLastTikloSession? Read() => World.Current.Files.Waiting(Path) is { } waiting
        ? Parse(waiting)
        : DataFiles.Read(Path, Parse);

    /// <summary>Has the serialiser generate its code now, instead of in the frame that ends a game. For any thread.</summary>
    public static void Rehearse() => MessagePackSerializer.Serialize(new TMPLastTikloSession(), Options);

    /// <summary>Replaces the file, or holds the grades until the disk has room for them.</summary>
    public static void Write(TMPLastTikloSession session) =>
        World.Current.Files.Replace(Path, MessagePackSerializer.Serialize(session, Options));

    static TMPLastTikloSession Parse(byte[] content) => MessagePackSerializer.Deserialize<TMPLastTikloSession>(content, Options);
}
