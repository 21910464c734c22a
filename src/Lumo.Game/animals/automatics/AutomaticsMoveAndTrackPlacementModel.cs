using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>An animal walks to its home's door and then hops, point by point, along the home's track inside.</summary>
public class AutomaticsMoveAndTrackPlacementModel : AutomaticsMovePlacementModel
{
    protected int m_Index;
    protected float m_TrackSpeed = 1;

    public AutomaticsMoveAndTrackPlacementModel()
    {
        m_TrackSpeed = 1;
        m_MoveSpeed = 1;
        m_Zet = float.MinValue;
    }

    public override void Construct()
    {
        base.Construct();
        BuildPath();
    }

    public virtual void Parentize(int index)
    {
        var track = GetTrack()!;
        var node = GetTransform();
        node.SetParent(track[index]);
        (node.LocalPosition, node.LocalEulerAngles) = (Vector3.Zero, Vector3.Zero);
        m_Index = index + 1;
        var hop = Vector2.Distance(track[index].Position.XY(), track[m_Index].Position.XY());
        node.SetParent(track[m_Index]);
        var time = hop / m_TrackSpeed;
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalPosition(Vector3.Zero, time)
            .LocalScale(Vector3.One, time)
            .FinishMethod(ParentizeEnd)
            .Go();
    }

    public void ParentizeEnd()
    {
        if (m_Index < GetTrack()!.Length - 1)
            Parentize(m_Index);
        else
            Finalizing();
    }

    /// <summary>Creates the model that follows the last hop; none here.</summary>
    public virtual PlacementModelBase? Finalizing() => null;

    public virtual Node[]? GetTrack() => null;

    public override void EndPointReached()
    {
        UnregisterFromOrdering();
        m_Path = null;
        Parentize(0);
    }

    /// <summary>Lands the animal on the last point of the track at once and goes on to what follows.</summary>
    public override void InstantFinalization()
    {
        UnregisterFromOrdering();
        var track = GetTrack()!;
        m_Index = track.Length - 1;
        var node = GetTransform();
        node.SetParent(track[m_Index]);
        (node.LocalScale, node.LocalPosition, node.LocalEulerAngles) = (Vector3.One, Vector3.Zero, Vector3.Zero);
        Finalizing()?.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        StopTween();
    }
}
