using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Turns every sprite on and below it into a mesh at its first start, and goes.</summary>
public sealed class InstantSpriteToMeshOptimization : SpriteToMeshOptimization
{
    [Authored]
    private OptimizedSpriteMaterialType m_Type;

    public override void OnStart()
    {
        foreach (var renderer in GetAllInChildren<SpriteRenderer>(includeInactive: true))
            if (renderer.Get<InstantSpriteToMeshSkip>() is null)
                Optimize(renderer.Node, useSameGameObject: true, m_Type);
        Destroy();
    }
}

/// <summary>Keeps this node's sprite a sprite.</summary>
public sealed class InstantSpriteToMeshSkip : Component;
