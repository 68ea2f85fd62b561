using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Tiklo.Desktop.Sound;

/// <summary>A decoded Ogg file.</summary>
/// <param name="Samples">16-bit, channels interleaved; empty when only the length was wanted.</param>
sealed record Clip(float Seconds, int SampleRate, AudioChannels Channels, byte[] Samples)
{
    /// <summary>Null for a file that is missing or damaged, which is logged.</summary>
    public static Clip? Read(string path, bool withSamples)
    {
        try
        {
            using var ogg = new VorbisReader(path);
            var samples = withSamples ? Decode(ogg) : [];
            return new((float)ogg.TotalTime.TotalSeconds, ogg.SampleRate, (AudioChannels)ogg.Channels, samples);
        }
        catch (Exception failure)
        {
            Log.Fault(new InvalidDataException($"The clip {path} cannot be played: {failure.Message}"));
            return null;
        }
    }

    static byte[] Decode(VorbisReader ogg)
    {
        var bytes = new byte[ogg.TotalSamples * ogg.Channels * sizeof(short)];
        var rest = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        var block = new float[4096];
        while (ogg.ReadSamples(block, 0, Math.Min(block.Length, rest.Length)) is > 0 and var read)
        {
            for (var i = 0; i < read; i++)
                rest[i] = (short)(block[i] * short.MaxValue);
            rest = rest[read..];
        }

        return bytes;
    }
}
