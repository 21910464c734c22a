using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A pair of doors over one space: what is inside shows while either door is open.</summary>
public class SimpleDoubleDoors : DoubleDoors
{
    [Authored]
    private HideCandidates m_Candidates = null!;

    public override void SetState(ClosetDoubleDoorsState state) =>
        m_Candidates.SetState(state == ClosetDoubleDoorsState.None ? HideState.NoVisual : HideState.Normal);
}
