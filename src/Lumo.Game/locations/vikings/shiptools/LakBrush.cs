using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The paint brush on its cord: on the ship it sprays paint, and swishes while it moves.</summary>
public class LakBrush : LoopSoundWhileDraggingWithInteractionTargets
{
    [Authored]
    protected Node? m_ParticlesTransform;

    protected readonly ShipToolContacts m_Contacts = new();

    public override void OnCreate()
    {
        base.OnCreate();
        SetType(typeof(BoilPistolMarker));
        m_Contacts.Track(PhysicsBodyType.DynamicInteraction, PhysicsBodyType.DynamicInteraction);
    }

    public override void Init()
    {
        base.Init();
        RefreshPainting();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Contacts.Down(position, Node);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        m_Contacts.Stay(position);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Contacts.Up(position, Node);
        RefreshPainting();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        m_Contacts.Clear();
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (m_Contacts.Enter(other))
            RefreshPainting();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (m_Contacts.Exit(other))
            RefreshPainting();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        RefreshPainting();
    }

    /// <summary>Paint flows whenever the brush is on a work surface; its sound waits for a stroke.</summary>
    public void RefreshPainting()
    {
        var painting = m_Contacts.Touching;
        ShipToolContacts.SetEmission(m_ParticlesTransform, painting);
        SetSoundEnable(painting);
    }

    public bool IsPainting() => m_Contacts.Touching;
}
