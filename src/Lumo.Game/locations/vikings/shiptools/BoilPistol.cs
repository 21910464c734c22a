using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The welder on its cord: held against the ship, it sparks and hisses. The base of the other powered tools.</summary>
public class BoilPistol : InteractableObject
{
    private const float FadeSeconds = 0.1f;

    [Authored]
    protected Node? m_ParticlesTransform;

    protected ShipToolContacts m_Contacts = null!;
    protected AudioElement? m_Audio;

    /// <summary>A tool works only while it is held and touches a work surface.</summary>
    protected bool IsWorking => m_Contacts.Touching && m_Pressed;

    public bool IsOn() => IsWorking;

    public override void OnCreate()
    {
        base.OnCreate();
        m_Contacts = ShipToolContacts.Of(Node, Refresh);
        SetUpWork();
    }

    public override void Init()
    {
        base.Init();
        CreateSounds();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        Refresh();
    }

    /// <summary>Switches the tool's effect from what it touches and whether it is held.</summary>
    public virtual void Refresh()
    {
        ShipToolContacts.SetEmission(m_ParticlesTransform, IsWorking);
        m_Audio?.Pause(!IsWorking);
    }

    /// <summary>The welder's sparks come where it meets the ship's weld seams.</summary>
    protected virtual void SetUpWork() =>
        m_Contacts.Track(PhysicsBodyType.BubblesTarget, PhysicsBodyType.BubblesSource);

    protected virtual void CreateSounds() => m_Audio = CreateLoop(VikingSounds.Welding);

    protected AudioElement? CreateLoop(string sound) =>
        SoundManager.Instance.CreateAudioLoop(
            sound,
            Node,
            inGame: true,
            new PauseStopTime(FadeSeconds),
            new VolumeTime(FadeSeconds)
        );
}
