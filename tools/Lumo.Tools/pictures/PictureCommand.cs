/*
 * Carries what the picture-making verbs share: the output and content options, the run from chosen
 * content to saved PNG, and the exit code. A derived verb adds its own options in its constructor
 * and supplies MakePicture, which Run calls once.
 */
using System.CommandLine;
using Lumo.Engine.Content;
using SkiaSharp;

namespace Lumo.Tools;

/// <summary>A verb that makes one picture of the content and saves it as a PNG.</summary>
internal abstract class PictureCommand : Command
{
    private readonly Option<FileInfo> m_Out = new("--out")
    {
        Description = "The PNG file to write.",
        HelpName = "FILE",
        Required = true,
    };
    private readonly Option<DirectoryInfo> m_Content = new Option<DirectoryInfo>("--content")
    {
        Description = "Another content folder.",
        HelpName = "DIR",
    }.AcceptExistingOnly();

    protected PictureCommand(string name, string description)
        : base(name, description)
    {
        Options.Add(m_Out);
        Options.Add(m_Content);
        SetAction(Run);
    }

    /// <summary>
    /// Run disposes of the returned image. Throw a ContentException or PlaythroughException to end
    /// the verb with its message and exit code 1.
    /// </summary>
    protected abstract SKImage MakePicture(ParseResult arguments, RunOptions options);

    private int Run(ParseResult arguments)
    {
        try
        {
            var folder = arguments.GetValue(m_Content)?.FullName ?? ContentSource.ShippedFolder;
            using var picture = MakePicture(arguments, new RunOptions { Content = ContentSource.Folder(folder) });
            using var png = picture.Encode();
            var file = arguments.GetRequiredValue(m_Out);
            // Does nothing when the folder exists. It comes after the picture is made, so a failed
            // picture leaves no new folder behind.
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, png.AsSpan());
            Console.WriteLine($"{file.FullName}: {picture.Width} x {picture.Height}");
            return 0;
        }
        catch (Exception failure) when (failure is ContentException or PlaythroughException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
