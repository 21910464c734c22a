using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>A balloon whose ropes always show: off the ship they hang slack, each end drawn up to its start.</summary>
public class ShipCompositionBalloonAdvancedSnapper : ShipCompositionBalloonSnapper
{
    public override void Wire(SnapperHolder holder)
    {
        for (var i = 1; i <= Ropes; i++)
        {
            if (m_SMy[i] is not null && m_WMy[i] is not null)
                m_WTarget[i] = FindTiePoint(holder, i) ?? m_WTarget[i];
        }
        m_Wired = true;
    }

    public override void UnWire()
    {
        for (var i = 1; i <= Ropes; i++)
        {
            if (m_SMy[i] is { } start && m_WMy[i] is { } end)
                end.Position = start.Position;
        }
        m_Wired = false;
    }

    /// <summary>Each rope hangs straight down from above its tie point.</summary>
    public override void FollowTiePoints()
    {
        for (var i = 1; i <= Ropes; i++)
        {
            if (m_SMy[i] is not { } start || m_WMy[i] is not { } end || m_WTarget[i] is not { } tie)
                continue;
            end.Position = tie.Position;
            start.Position = new Vector3(tie.Position.X, start.Position.Y, tie.Position.Z);
        }
    }
}
