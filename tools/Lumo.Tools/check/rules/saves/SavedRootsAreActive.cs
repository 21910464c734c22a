using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>A load finds only active parents, and would leave the things of any other at the scene root.</summary>
internal sealed class SavedRootsAreActive : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content) =>
        from scene in content.Locations()
        from node in RootsOf(scene).SelectMany(root => root.AndAbove()).Distinct()
        where !node.ActiveSelf
        select scene.Describe(node, "must be active while a save loads");

    // The sticker book may be off: the routines switch it on themselves.
    private static IEnumerable<Node> RootsOf(ContentTree scene) =>
        scene
            .All<DestinationManager>()
            .SelectMany(roots => roots.m_FloorDynamicObjects.Append(roots.m_GameWorldRoot))
            .Concat(
                scene
                    .All<ProjectShareManagerBase>()
                    .Where(share => share is not StickerBookShareManager)
                    .Select(share => share.m_DestinationTransform)
            );
}
