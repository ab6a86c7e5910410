using System.Buffers.Binary;

namespace FoodFactory.Package;

/// <summary>
/// What a Windows program file says about itself, read straight from its bytes: whether it is a
/// window program or a console one, and the icon in its resources (the first icon group, each of
/// its images with the size it is listed at).
/// </summary>
internal sealed class WindowsProgram
{
    public const ushort WindowSubsystem = 2;
    public const ushort ConsoleSubsystem = 3;

    private const int IconType = 3, IconGroupType = 14;

    private readonly byte[] _file;
    private readonly (uint Address, uint Size, uint FileOffset)[] _sections;
    private readonly int _resources;

    private WindowsProgram(byte[] file)
    {
        _file = file;
        if (file.Length < 64 || file[0] != 'M' || file[1] != 'Z') throw Bad("no MZ header");
        int pe = Int(0x3C);
        if (pe <= 0 || pe + 24 > file.Length || Int(pe) != 0x00004550) throw Bad("no PE signature");
        int sectionCount = UShort(pe + 6), optionalSize = UShort(pe + 20);
        int optional = pe + 24;
        bool wide = UShort(optional) == 0x20B;
        Subsystem = (ushort)UShort(optional + 68);
        int directories = optional + (wide ? 112 : 96);
        int directoryCount = Int(optional + (wide ? 108 : 92));
        _sections = new (uint, uint, uint)[sectionCount];
        for (int i = 0; i < sectionCount; i++)
        {
            int s = optional + optionalSize + 40 * i;
            _sections[i] = (UInt(s + 12), Math.Max(UInt(s + 8), UInt(s + 16)), UInt(s + 20));
        }
        _resources = directoryCount > 2 && UInt(directories + 16) != 0 ? Offset(UInt(directories + 16)) : -1;
        Icons = ReadIcons();
    }

    /// <summary>2 for a window program, 3 for one that opens a console.</summary>
    public ushort Subsystem { get; }

    /// <summary>The images of the program's first icon group; empty when it carries no icon.</summary>
    public IReadOnlyList<(int Size, byte[] Image)> Icons { get; }

    public static WindowsProgram Read(string path) => new(File.ReadAllBytes(path));

    private List<(int, byte[])> ReadIcons()
    {
        var icons = new List<(int, byte[])>();
        if (_resources < 0) return icons;
        int group = Entries(_resources, IconGroupType).FirstOrDefault(-1);
        if (group < 0) return icons;
        byte[] directory = Data(group);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(4));
        for (int i = 0; i < count; i++)
        {
            int e = 6 + 14 * i;
            int size = directory[e] == 0 ? 256 : directory[e];
            int id = BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(e + 12));
            int image = Entries(_resources, IconType, id).FirstOrDefault(-1);
            if (image < 0) throw Bad($"icon image {id} of the group is missing");
            icons.Add((size, Data(image)));
        }
        return icons;
    }

    // the data entries under a resource type (and name), through the name and language levels
    private IEnumerable<int> Entries(int root, int type, int? id = null)
    {
        foreach ((uint name, int typeDirectory) in Children(root, root))
        {
            if (name != type || typeDirectory < 0) continue;
            foreach ((uint n, int nameDirectory) in Children(root, typeDirectory))
            {
                if ((id is { } wanted && n != wanted) || nameDirectory < 0) continue;
                foreach ((_, int language) in Children(root, nameDirectory))
                    if (language < 0) yield return ~language;
            }
        }
    }

    // a directory's entries: the id (or a name's offset) and a subdirectory's file offset, or a data entry's as its complement
    private IEnumerable<(uint Name, int Target)> Children(int root, int directory)
    {
        int count = UShort(directory + 12) + UShort(directory + 14);
        for (int i = 0; i < count; i++)
        {
            int entry = directory + 16 + 8 * i;
            uint name = UInt(entry), target = UInt(entry + 4);
            int at = root + (int)(target & 0x7FFFFFFF);
            yield return (name, (target & 0x80000000) != 0 ? at : ~at);
        }
    }

    private byte[] Data(int entry)
    {
        int at = Offset(UInt(entry));
        int size = Int(entry + 4);
        if (size < 0 || at + size > _file.Length) throw Bad("a resource runs past the end of the file");
        return _file.AsSpan(at, size).ToArray();
    }

    private int Offset(uint address)
    {
        foreach ((uint start, uint size, uint fileOffset) in _sections)
            if (address >= start && address < start + size) return (int)(fileOffset + (address - start));
        throw Bad($"address 0x{address:X} is in no section");
    }

    private int UShort(int at) => at + 2 <= _file.Length ? BinaryPrimitives.ReadUInt16LittleEndian(_file.AsSpan(at)) : throw Bad("truncated");

    private int Int(int at) => at + 4 <= _file.Length ? BinaryPrimitives.ReadInt32LittleEndian(_file.AsSpan(at)) : throw Bad("truncated");

    private uint UInt(int at) => (uint)Int(at);

    private static InvalidDataException Bad(string why) => new("not a readable Windows program: " + why);
}
