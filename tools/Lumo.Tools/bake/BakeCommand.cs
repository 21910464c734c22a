/*
 * Deletes default saves that no layout accounts for, then bakes the named locations, or all
 * targets when none are named, and writes the results into the shipped content folder.
 */
using System.CommandLine;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>The <c>bake</c> verb.</summary>
internal sealed class BakeCommand : Command
{
    private readonly Argument<string[]> m_Targets = new("LOCATION") { Description = "Bake only these." };

    public BakeCommand()
        : base("bake", "Turn the layouts into default saves.")
    {
        Arguments.Add(m_Targets);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var content = ContentSource.Shipped;
        try
        {
            // Leftovers go even when only some locations are named.
            foreach (var leftover in Baker.Leftovers(content))
                File.Delete(Path.Combine(ContentSource.ShippedFolder, leftover));
            foreach (
                var target in arguments.GetValue(m_Targets) is { Length: > 0 } named
                    ? [.. named]
                    : Baker.Targets(content)
            )
                Write(content, Baker.Bake(content, target));
            return 0;
        }
        catch (Exception failure) when (PlayScript.IsExpected(failure))
        {
            // Expected failures become a message and exit code 1, while others pass through. Saves
            // written before the failure stay on disk.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Write(ContentSource content, (string Path, string Text) save)
    {
        // An unchanged save is neither rewritten nor reported. A missing one gives null, which
        // differs from any text, so it is written.
        if (content.File(save.Path)?.Text == save.Text)
            return;
        var file = new FileInfo(Path.Combine(ContentSource.ShippedFolder, save.Path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, save.Text);
        Console.WriteLine($"Baked {save.Path}");
    }
}
