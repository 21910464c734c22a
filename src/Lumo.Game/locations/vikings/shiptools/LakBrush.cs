using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The paint brush on its cord: on the ship it sprays paint, and swishes while it moves.</summary>
public class LakBrush : LoopSoundWhileDragging
{
    [Authored]
    protected Node? m_ParticlesTransform;

    protected ShipToolContacts m_Contacts = null!;

    public override void OnCreate()
    {
        base.OnCreate();
        m_Contacts = ShipToolContacts.Of(Node, RefreshPainting);
        m_Contacts.Track(PhysicsBodyType.DynamicInteraction, PhysicsBodyType.DynamicInteraction);
    }

    public override void Init()
    {
        base.Init();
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
