/*
 * Turns SVG drawings into loose PNG images and two icon containers. Run hands the drawings' text
 * to Make, which paints each needed size once and builds both containers from that same dictionary
 * of PNG bytes. Only then does Run create the folder and write, so a failure while painting leaves
 * the folder untouched.
 */
using System.CommandLine;

namespace Lumo.Tools;

/// <summary>The verb that makes the game's icon in every size and container that a desktop asks for.</summary>
internal sealed class IconsCommand : Command
{
    /// <summary>The sizes of the loose PNG images: a Linux desktop's usual ones, and the window's.</summary>
    public static readonly int[] PngSizes = [16, 22, 24, 32, 48, 64, 128, 256, 512, 1024];

    private readonly Argument<FileInfo[]> m_Drawings = new Argument<FileInfo[]>("SVG")
    {
        Description = "The icon's drawings: each paints the sizes up to its own width that no smaller one paints.",
        Arity = ArgumentArity.OneOrMore,
    }.AcceptExistingOnly();
    private readonly Option<DirectoryInfo> m_Out = new("--out")
    {
        Description = "The folder to write SIZE.png, icon.ico and icon.icns to.",
        HelpName = "DIR",
        Required = true,
    };

    public IconsCommand()
        : base("icons", "Make the icon's PNG images, its Windows .ico and its Mac .icns from its SVG drawings.")
    {
        Arguments.Add(m_Drawings);
        Options.Add(m_Out);
        SetAction(Run);
    }

    /// <summary>Every image, by size, and the two containers made of them.</summary>
    public static (Dictionary<int, byte[]> Pngs, byte[] Ico, byte[] Icns) Make(IEnumerable<string> drawings)
    {
        using var painter = new IconPainter(drawings);
        // Distinct is needed because ToDictionary throws on a repeated key, and a size may stand
        // in more than one list.
        var pngs = PngSizes
            .Concat(IconFiles.IcoSizes)
            .Concat(IconFiles.IcnsSizes)
            .Distinct()
            .ToDictionary(size => size, painter.Png);
        return (pngs, IconFiles.Ico(pngs), IconFiles.Icns(pngs));
    }

    private int Run(ParseResult arguments)
    {
        // Only a FormatException or an IOException becomes a message and exit code 1; other
        // exceptions are not caught here.
        try
        {
            // The query is lazy: the files are read while Make runs, which is still inside this
            // try.
            var drawings = arguments.GetRequiredValue(m_Drawings).Select(file => File.ReadAllText(file.FullName));
            var (pngs, ico, icns) = Make(drawings);
            var folder = arguments.GetRequiredValue(m_Out);
            folder.Create();
            // Sizes made only for a container are not written as loose images.
            foreach (var size in PngSizes)
                File.WriteAllBytes(Path.Combine(folder.FullName, $"{size}.png"), pngs[size]);
            File.WriteAllBytes(Path.Combine(folder.FullName, "icon.ico"), ico);
            File.WriteAllBytes(Path.Combine(folder.FullName, "icon.icns"), icns);
            return 0;
        }
        catch (Exception failure) when (failure is FormatException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
