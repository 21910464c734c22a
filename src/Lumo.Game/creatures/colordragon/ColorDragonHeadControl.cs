using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Pressing the built dragon's head hands the head over to the finger; letting go gives it back to its clips.</summary>
public class ColorDragonHeadControl : InteractableObject
{
    [Authored]
    private ColorDragonHeadSwitching m_PositionSwitch = null!;

    /// <summary>Where the neck begins, and how far the head may reach from it either way; kept for the content.</summary>
    [Authored]
    public Node? m_NeckRoot;

    [Authored]
    public float m_NeckMaxDistance;

    [Authored]
    public float m_NeckMaxDistanceInvert;

    /// <summary>The fire the dragon breathes while its head is pressed.</summary>
    [Authored]
    private ColorDragonFire? m_Fire;

    /// <summary>The objects whose shapes answer a touch on the head.</summary>
    [Authored]
    private Node[] m_PhysicsBodyParents = [];

    /// <summary>A shape the head needs only inside the kit.</summary>
    [Authored]
    private PhysicsBody? m_HeadColliderConpositor;

    private string Reason => Hash.ToString();

    /// <summary>A part in the kit is carried by its own shapes: the head's answer only once the dragon is built.</summary>
    public override void OnCreate()
    {
        base.OnCreate();
        EnableHeadControl(false, Reason);
        m_Fire?.EnableFire(false);
        m_Fire?.SetPushed(false);
    }

    public void PostCharacterCreate()
    {
        EnableHeadControl(true, Reason);
        m_HeadColliderConpositor?.EnableBy(false, Reason);
    }

    public void EnableHeadControl(bool e, string key)
    {
        foreach (var parent in m_PhysicsBodyParents)
        {
            foreach (var body in parent.GetAll<PhysicsBody>())
                body.EnableBy(e, key);
        }
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_PositionSwitch.m_Control = true;
        m_Fire?.EnableFire(true);
        m_Fire?.SetPushed(true);
        RunOnDragon<ColorDragonBehaviourModel>(static behaviour => behaviour.SetMoreActiveOnAuto(false));
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_PositionSwitch.m_Control = false;
        m_Fire?.EnableFire(false);
        m_Fire?.SetPushed(false);
        RunOnDragon<ColorDragonBehaviourModel>(static behaviour => behaviour.SetMoreActiveOnAuto(true));
        RunOnDragon<ColorDragonHint>(static hint => hint.StopHint());
    }

    private void RunOnDragon<T>(Action<T> action)
        where T : Component => StaticRunChildsObjectScope((Component?)GetParentObject() ?? this, action);
}
