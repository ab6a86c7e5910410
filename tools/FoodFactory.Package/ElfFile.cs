namespace FoodFactory.Package;

/// <summary>Tells a Linux native file by its first bytes.</summary>
internal static class ElfFile
{
    public static bool Is(string path)
    {
        Span<byte> magic = stackalloc byte[4];
        using FileStream stream = File.OpenRead(path);
        return stream.Read(magic) == 4 && magic.SequenceEqual("\u007fELF"u8);
    }
}
