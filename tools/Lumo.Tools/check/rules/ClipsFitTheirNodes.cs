using Lumo.Engine.Animation;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>Whatever a player's or an animator's clips key or call is there to be found.</summary>
internal sealed class ClipsFitTheirNodes : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content) =>
        from tree in content.Trees
        from animated in tree.Root.GetAllInChildren<Animated>(includeInactive: true)
        from fault in animated.Faults()
        select tree.Describe(animated.Node, fault);
}
