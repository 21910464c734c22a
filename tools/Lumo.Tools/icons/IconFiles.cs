using System.Buffers.Binary;

namespace Lumo.Tools;

/// <summary>The two icon containers that desktops want, each a list of PNG images of square sizes.</summary>
internal static class IconFiles
{
    /// <summary>The sizes a Windows icon holds; 256 is the largest the format can name.</summary>
    public static readonly int[] IcoSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    // A Mac icon names each image by a type code: PNG images of 16 to 1024 pixels, the doubled ones for sharp screens.
    private static readonly (string Type, int Size)[] s_IcnsTypes =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
        ("ic11", 32),
        ("ic12", 64),
        ("ic13", 256),
        ("ic14", 512),
    ];

    public static IEnumerable<int> IcnsSizes => s_IcnsTypes.Select(entry => entry.Size).Distinct();

    /// <summary>A Windows .ico: a directory of the images, then the PNG data of each.</summary>
    public static byte[] Ico(IReadOnlyDictionary<int, byte[]> pngs)
    {
        const int header = 6;
        const int entry = 16;
        var sizes = IcoSizes;
        var file = new byte[header + entry * sizes.Length + sizes.Sum(size => pngs[size].Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)sizes.Length);
        int offset = header + entry * sizes.Length;
        for (int i = 0; i < sizes.Length; i++)
        {
            var png = pngs[sizes[i]];
            var at = span[(header + entry * i)..];
            // A width or height of 256 does not fit in a byte and is written as 0.
            at[0] = at[1] = (byte)(sizes[i] % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(at[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(at[6..], 32); // bits a pixel
            BinaryPrimitives.WriteUInt32LittleEndian(at[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(at[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return file;
    }

    /// <summary>A Mac .icns: a big-endian length-prefixed list of typed images, after a header of the same form.</summary>
    public static byte[] Icns(IReadOnlyDictionary<int, byte[]> pngs)
    {
        const int header = 8;
        var file = new byte[header + s_IcnsTypes.Sum(type => header + pngs[type.Size].Length)];
        var span = file.AsSpan();
        WriteBlock(span, "icns", file.Length);
        int offset = header;
        foreach (var (type, size) in s_IcnsTypes)
        {
            var png = pngs[size];
            WriteBlock(span[offset..], type, header + png.Length);
            png.CopyTo(span[(offset + header)..]);
            offset += header + png.Length;
        }
        return file;
    }

    private static void WriteBlock(Span<byte> at, string type, int length)
    {
        for (int i = 0; i < 4; i++)
            at[i] = (byte)type[i];
        BinaryPrimitives.WriteUInt32BigEndian(at[4..], (uint)length);
    }
}
