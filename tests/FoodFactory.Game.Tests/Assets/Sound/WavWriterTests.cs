using System.Buffers.Binary;
using FoodFactory.Game.Assets.Sound.Tools;

namespace FoodFactory.Game.Tests.Assets.Sound;

public class WavWriterTests
{
    [Fact]
    public void Writes_a_16_bit_mono_header_and_clamped_samples()
    {
        float[] samples = [0f, 0.5f, -1f, 2f];
        var wav = WavWriter.Encode(samples, 22050);
        Assert.Equal(44 + 8, wav.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wav, 8, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal((short)1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal((short)16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        var pcm = Enumerable.Range(0, 4).Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i))).ToArray();
        Assert.Equal(new short[] { 0, 16384, -32767, 32767 }, pcm);
    }
}
