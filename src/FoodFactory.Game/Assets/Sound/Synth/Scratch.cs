using System.Buffers;

namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>
/// Scratch buffers the voices borrow while sounds are made, from a pool of their own. Once the
/// game's sounds are all made the pool is let go, buffers and all: the shared pool would keep
/// them, megabytes of them, for as long as the game runs.
/// </summary>
internal static class Scratch
{
    private static ArrayPool<float>? _pool;

    private static ArrayPool<float> Pool
    {
        get
        {
            ArrayPool<float>? pool = Volatile.Read(ref _pool);
            if (pool is not null) return pool;
            Interlocked.CompareExchange(ref _pool, ArrayPool<float>.Create(), null);
            return _pool!;
        }
    }

    /// <summary>A buffer of at least <paramref name="length"/> samples, not cleared.</summary>
    public static float[] Rent(int length) => Pool.Rent(length);

    public static void Return(float[] buffer) => Pool.Return(buffer);

    /// <summary>Lets the pool go; a later borrower starts a new one.</summary>
    public static void LetGo() => Volatile.Write(ref _pool, null);
}
