using System.Buffers.Binary;
using FoodFactory.Engine.Services;

namespace FoodFactory.Game.Assets.Sound.Tools;

/// <summary>Writes clips as 16-bit mono WAV files, so a developer can listen to what the synthesiser makes.</summary>
internal static class WavWriter
{
    /// <summary>Encodes samples in -1..1 as a 16-bit PCM mono WAV file image.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        int dataBytes = samples.Length * 2;
        var wav = new byte[44 + dataBytes];
        var span = wav.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
        {
            float x = Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)MathF.Round(x * 32767f));
        }
        return wav;
    }

    /// <summary>Writes one WAV file, through <see cref="AtomicFile"/>.</summary>
    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate) => AtomicFile.Write(path, Encode(samples, sampleRate));

    /// <summary>Renders every clip of the book into <paramref name="folder"/> as "id.wav"; returns the paths written.</summary>
    public static IReadOnlyList<string> WriteAll(SoundBook book, string folder, int sampleRate = 44100)
    {
        Directory.CreateDirectory(folder);
        var paths = new List<string>();
        foreach (var (id, samples) in book.RenderAll(sampleRate))
        {
            string path = Path.Combine(folder, id + ".wav");
            Write(path, samples, sampleRate);
            paths.Add(path);
        }
        paths.Sort(StringComparer.Ordinal);
        return paths;
    }
}
