using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>Something that must hold for all content. Derive from it in rules/ and <c>check</c> applies it.</summary>
public abstract class ContentRule
{
    /// <summary>One line for each breach, beginning with its file; see <see cref="ContentTree.Describe" />.</summary>
    public abstract IEnumerable<string> Breaches(ContentSurvey content);
}
