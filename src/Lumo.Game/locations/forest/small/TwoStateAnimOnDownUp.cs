/*
 * Maps a press to Open and a release to Close, which run one two-state animation forward and back.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Plays its animation on while pressed and back when let go.</summary>
public class TwoStateAnimOnDownUp : InteractableObject
{
    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Open();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Close();
    }

    /// <summary>
    /// Open and Close are virtual, so a subclass can change what happens while the press handling
    /// stays here.
    /// </summary>
    public virtual void Open() => m_Animation.Play(true, fast: false);

    public virtual void Close() => m_Animation.Play(false, fast: false);
}
