using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The places where dirt gathers: every visit leaves one more patch, while a place is free.</summary>
public sealed class DirtPositions : ObjectInstanceCreator
{
    [Authored]
    private List<Node> m_Positions = [];

    public override void PostLoad()
    {
        base.PostLoad();
        RecreateDirt();
    }

    /// <summary>Creates one new patch at a free place, if there is one.</summary>
    public void RecreateDirt()
    {
        if (GetRandomTransform() is not { } place)
            return;
        var dirt = CreateObject();
        dirt.SetParent(place, keepWorld: true);
        dirt.LocalPosition = Vector3.Zero;
    }

    /// <summary>A free place chosen at random, or null when a patch lies on every one.</summary>
    public Node? GetRandomTransform()
    {
        var free = m_Positions.Where(place => place.Exists() && place.Children.Count == 0).ToList();
        return free.Count == 0 ? null : free[Rng.Range(0, free.Count)];
    }
}
