/*
 * Checks the icons that IconsCommand.Make paints from SVG drawings: a PNG for each size, a Windows
 * ICO and a Mac ICNS. Two plain drawings of different widths and colours go in, so a pixel's
 * colour tells which drawing was used. The two containers are then parsed by hand, byte by byte,
 * and their images compared or decoded.
 */
using System.Buffers.Binary;
using Lumo.Tools;
using SkiaSharp;

namespace Lumo.Game.Tests;

public sealed class IconsTests
{
    private const string Small =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16"><rect width="16" height="16" fill="#ff0000"/></svg>""";
    private const string Large =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><rect width="64" height="64" fill="#0000ff"/></svg>""";

    [Fact]
    public void Each_size_is_painted_by_the_smallest_drawing_that_is_as_wide_and_past_them_all_by_the_largest()
    {
        // The larger drawing is passed first, so the choice has to come from the widths and not
        // from the order.
        var (pngs, _, _) = IconsCommand.Make([Large, Small]);
        foreach (var (size, png) in pngs)
        {
            using var image = SKBitmap.Decode(png);
            Assert.Equal((size, size), (image.Width, image.Height));
            // Size 16 still fits the red drawing; anything above it is blue, also past 64, where
            // no drawing is wide enough.
            Assert.Equal(size <= 16 ? SKColors.Red : SKColors.Blue, image.GetPixel(size / 2, size / 2));
        }
    }

    [Fact]
    public void The_windows_and_mac_icons_hold_each_of_their_sizes_as_a_png_where_their_directories_say()
    {
        var (pngs, ico, icns) = IconsCommand.Make([Large, Small]);

        Assert.Equal([0, 1, IconFiles.IcoSizes.Length], Words(ico, 0, 3));
        for (int i = 0; i < IconFiles.IcoSizes.Length; i++)
        {
            // The entries follow a 6-byte header and take 16 bytes each: width in byte 0, data
            // length at 8, data offset at 12.
            var entry = ico.AsSpan(6 + 16 * i);
            int size = IconFiles.IcoSizes[i];
            // The width is a single byte, in which 256 is written as 0.
            Assert.Equal(size % 256, entry[0]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(pngs[size], ico[offset..(offset + length)]);
        }

        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var seen = new Dictionary<string, int>();
        // Chunks follow the 8-byte file header. A chunk's length counts its own 8 bytes of type
        // and length, so adding it leads to the next chunk.
        for (int at = 8; at < icns.Length; )
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            using var image = SKBitmap.Decode(icns[(at + 8)..(at + length)]);
            seen[System.Text.Encoding.ASCII.GetString(icns, at, 4)] = image.Width;
            at += length;
        }
        Assert.Equal(16, seen["icp4"]);
        Assert.Equal(1024, seen["ic10"]);
        Assert.Equal(512, seen["ic14"]);
        // Keyed by type, so a type written twice would lower the count.
        Assert.Equal(11, seen.Count);
    }

    /// <summary>
    /// Counts in 16-bit words, not bytes: word i starts at byte 2 * i.
    /// </summary>
    private static int[] Words(byte[] file, int from, int count) =>
        [
            .. Enumerable
                .Range(from, count)
                .Select(i => (int)BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2 * i))),
        ];
}
