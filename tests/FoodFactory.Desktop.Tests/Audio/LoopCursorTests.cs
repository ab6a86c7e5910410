using FoodFactory.Desktop.Audio;

namespace FoodFactory.Desktop.Tests.Audio;

public class LoopCursorTests
{
    [Theory]
    [InlineData(7, 3)]
    [InlineData(3, 7)]
    [InlineData(5, 5)]
    [InlineData(1, 4)]
    public void Chunks_read_the_clip_round_and_round_without_a_gap(int clipLength, int chunkLength)
    {
        short[] clip = Enumerable.Range(1, clipLength).Select(i => (short)i).ToArray();
        var cursor = new LoopCursor();
        cursor.Restart(clip);
        var heard = new List<short>();
        var chunk = new short[chunkLength];

        for (int i = 0; i < 6; i++)
        {
            cursor.Fill(chunk);
            heard.AddRange(chunk);
        }

        for (int i = 0; i < heard.Count; i++) Assert.Equal(clip[i % clipLength], heard[i]);
    }

    [Fact]
    public void An_empty_clip_gives_silence()
    {
        var cursor = new LoopCursor();
        cursor.Restart([]);
        short[] chunk = [9, 9, 9];

        cursor.Fill(chunk);

        Assert.Equal([0, 0, 0], chunk);
    }
}
