using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Which doors of a pair stand open.</summary>
public enum ClosetDoubleDoorsState
{
    Both = 0,
    Left = 1,
    Right = 2,
    None = 3,
}

/// <summary>A pair of doors that answers, as one, to which of its two sides is open.</summary>
public class DoubleDoors : Component
{
    [Authored]
    protected bool m_LeftO;

    [Authored]
    protected bool m_RightO;

    /// <summary>Told by a door of the pair when it opens and whenever it has settled.</summary>
    public virtual void SetOpenedDoors(bool right, bool open)
    {
        if (right)
            m_RightO = open;
        else
            m_LeftO = open;
        SetState(
            (m_LeftO, m_RightO) switch
            {
                (true, true) => ClosetDoubleDoorsState.Both,
                (true, false) => ClosetDoubleDoorsState.Left,
                (false, true) => ClosetDoubleDoorsState.Right,
                _ => ClosetDoubleDoorsState.None,
            }
        );
    }

    public virtual void SetState(ClosetDoubleDoorsState state) { }
}
