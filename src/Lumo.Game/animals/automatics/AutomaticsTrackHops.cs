using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// Hops along a track, one point at a time: each hop takes its own length over the speed, so uneven points are
/// walked evenly.
/// </summary>
public abstract class AutomaticsTrackHops : StandardDynamicPlacementModel
{
    protected int m_Index;
    protected float m_TrackSpeed = 1;

    /// <summary>The next point after this one: one in, or one out.</summary>
    protected abstract int Next(int index);

    public virtual Node[]? GetTrack() => null;

    public virtual PlacementModelBase? Finalizing() => null;

    public virtual void Parentize(int index)
    {
        var track = GetTrack()!;
        var node = GetTransform();
        node.SetParent(track[index]);
        (node.LocalScale, node.LocalPosition, node.LocalEulerAngles) = (Vector3.One, Vector3.Zero, Vector3.Zero);
        m_Index = Next(index);
        var hop = Vector2.Distance(track[index].Position.XY(), track[m_Index].Position.XY());
        node.SetParent(track[m_Index]);
        node.LocalScale = Vector3.One;
        TweenAdaptive.Begin(node).LocalPosition(Vector3.Zero, hop / m_TrackSpeed).FinishMethod(ParentizeEnd).Go();
    }

    public abstract void ParentizeEnd();

    public override void Destruct()
    {
        base.Destruct();
        GetTransform().Get<TweenAdaptive>()?.Stop();
    }
}
