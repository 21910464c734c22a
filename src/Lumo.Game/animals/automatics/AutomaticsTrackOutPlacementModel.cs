using Lumo.Foundation;

namespace Lumo.Animals;

/// <summary>An animal hops out of its home along its track backwards, from the last point to the first.</summary>
public class AutomaticsTrackOutPlacementModel : AutomaticsTrackHops
{
    protected override int Next(int index) => index - 1;

    public override void Construct()
    {
        m_Index = GetTrack()!.Length - 1;
        Parentize(m_Index);
    }

    /// <summary>The first movement shows in the very frame the hop begins.</summary>
    public override void Parentize(int index)
    {
        base.Parentize(index);
        GetTransform().Get<TweenAdaptive>()?.OnLateStep();
    }

    public override void ParentizeEnd()
    {
        if (m_Index <= 0)
            Finalizing();
        else
            Parentize(m_Index);
    }

    /// <summary>The next model places the animal; it is not moved to the door first.</summary>
    public override void InstantFinalization() => Finalizing()?.InstantFinalization();
}
