using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>A loose thing written into a scene or into another template would be there twice after every load.</summary>
internal sealed class LooseThingsComeFromLayouts : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content) =>
        from tree in content.Trees
        from thing in tree.Root.GetAllInChildren<DynamicObject>()
        where thing.Node != tree.Root && !thing.isShopModel
        select tree.Describe(thing.Node, "a loose thing starts out in a layout, not in a scene or another template");
}
