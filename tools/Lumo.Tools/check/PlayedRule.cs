using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>A rule that can be told only by running the game. Derive from it in rules/ and <c>check</c> applies it.</summary>
public abstract class PlayedRule
{
    /// <summary>One line for each breach. No run is in progress, and the locations are named by their scenes.</summary>
    public abstract IEnumerable<string> Breaches(ContentSource content, IReadOnlyList<string> locations);

    /// <summary>What a run finds, or why it failed.</summary>
    protected static List<string> Findings(string subject, Func<List<string>> run)
    {
        try
        {
            return run();
        }
        catch (Exception failure) when (PlayScript.IsExpected(failure))
        {
            return [failure is ContentException ? failure.Message : $"{subject}: {failure.Message}"];
        }
    }
}
