using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// The CRC-32C of some bytes (the Castagnoli polynomial, as iSCSI and ext4 use it): the processor's
/// own instruction where it has one, eight bytes a step. It catches every flipped byte and every
/// run of damage up to 32 bits long, which is what a checksum of a file on the user's disk is for.
/// </summary>
internal static class Crc32C
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        uint crc = ~0u;
        int i = 0;
        for (; i + 8 <= bytes.Length; i += 8) crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes[i..]));
        for (; i < bytes.Length; i++) crc = BitOperations.Crc32C(crc, bytes[i]);
        return ~crc;
    }
}
