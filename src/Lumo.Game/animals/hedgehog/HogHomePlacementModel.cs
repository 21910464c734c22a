/*
 * Walks the hedgehog to its home's position, then along the home's track, and ends in HomeIdle.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A hedgehog trots to its door and hops inside, its load on its back.</summary>
public class HogHomePlacementModel : AutomaticsMoveAndTrackPlacementModel
{
    protected bool m_InvertFlip;

    protected HogBehaviourModel Hog => (HogBehaviourModel)m_Parent;

    public override void Construct()
    {
        base.Construct();
        StartAnimation();
    }

    /// <summary>
    /// Needs a home: the decision model asks for Home only after finding one, while GetTrack copes
    /// with none.
    /// </summary>
    public override Vector3 GetFinalPosition() => Hog.GetHome()!.GetHomePosition();

    public override Node[]? GetTrack() => Hog.GetHome()?.m_Track;

    public override void EndPointReached()
    {
        base.EndPointReached();
        InAnimation();
    }

    public virtual void StartAnimation() => Play("Run");

    public virtual void InAnimation()
    {
        // RunHome is asked for only with something on the back; a bare one gets just the turn.
        if (m_Parent.Get<HogSnapperHolder>()?.GetAnySnappedSnapper() is not null)
            Play("RunHome");
        Face(m_InvertFlip);
    }

    public override PlacementModelBase? Finalizing() => m_Parent.CreatePlacementModel("HomeIdle");
}
