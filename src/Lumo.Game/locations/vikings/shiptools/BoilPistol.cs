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

    protected readonly ShipToolContacts m_Contacts = new();
    protected AudioElement? m_Audio;

    /// <summary>A tool works only while it is held and touches a work surface.</summary>
    protected bool IsWorking => m_Contacts.Touching && m_Pressed;

    public bool IsOn() => IsWorking;

    public override void OnCreate()
    {
        base.OnCreate();
        SetUpWork();
    }

    public override void Init()
    {
        base.Init();
        CreateSounds();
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
        Refresh();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        m_Contacts.Clear();
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (m_Contacts.Enter(other))
            Refresh();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (m_Contacts.Exit(other))
            Refresh();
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
