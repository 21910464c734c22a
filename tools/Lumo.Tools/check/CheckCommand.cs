/*
 * Checks the shipped content from the command line: the constructor registers the options and
 * hands parsing's result to the run method, whose return value becomes the exit code. The optional
 * listings go to standard output, problems and the closing count to standard error, so a listing
 * can be piped alone.
 */
using System.CommandLine;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>The <c>check</c> verb.</summary>
internal sealed class CheckCommand : Command
{
    private readonly Option<bool> m_Unplaced = new("--unplaced")
    {
        Description = "Also list the game's components that no content carries.",
    };

    private readonly Option<bool> m_Costs = new("--costs")
    {
        Description = "Also list the clip players that nothing rests, and count drawings.",
    };

    public CheckCommand()
        : base("check", "Load all content and apply the rules it must keep.")
    {
        Options.Add(m_Unplaced);
        Options.Add(m_Costs);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var source = ContentSource.Shipped;
        if (arguments.GetValue(m_Unplaced))
            foreach (var type in ContentCheck.Unplaced(source))
                Console.WriteLine(type.FullName);
        if (arguments.GetValue(m_Costs))
            ContentCheck.Costs(source).ForEach(Console.WriteLine);

        // Asked whatever the options, and the listings above never enter this list, so they cannot
        // fail the check.
        var problems = ContentCheck.Problems(source);
        problems.ForEach(Console.Error.WriteLine);
        Console.Error.WriteLine($"Files: {source.Files.Count()}. Problems: {problems.Count}.");
        // One problem or thirty both give 1.
        return problems.Count == 0 ? 0 : 1;
    }
}
