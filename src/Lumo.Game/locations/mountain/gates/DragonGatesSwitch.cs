using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A lever that opens and shuts a gate across the room; the gate follows it at every pull and after a load.</summary>
public sealed class DragonGatesSwitch : Simple2StateObjectWithActionDown
{
    [Authored]
    private DragonGates m_Gates = null!;

    /// <summary>The lever's own swing, forward to on.</summary>
    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SoundManager.Instance.CreateAudio(MountainSounds.Lever, 0, false, Node, true);
    }

    public override void SetOn(bool on, bool silent)
    {
        m_On = on;
        m_Gates.SetOn(on, silent);
        m_Animation.Play(on, silent);
    }
}
