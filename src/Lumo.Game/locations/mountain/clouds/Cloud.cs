using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A little cloud that rains, snows or thunders while it is held, and drifts up and away ten seconds after it was last
/// let go. Clouds never outlast a save.
/// </summary>
public sealed class Cloud : InteractableObject
{
    public const float DriftOffSeconds = 10;
    public static readonly Vector3 DriftOffRise = new(0, 5, 0);
    private const float ColliderRefreshSeconds = 1;

    /// <summary>Fades back to its idle clip rather than switching at once.</summary>
    [Authored]
    private bool m_CrossFadeAnimation;

    [Authored]
    private ClipPlayer m_Animation = null!;

    /// <summary>What it plays while held: the rain, the snow.</summary>
    [Authored]
    private string m_AnimationName = "";

    [Authored]
    private string m_AnimationIdleName = "";

    [Authored]
    private PhysicsSingleCircle m_Collider = null!;

    [Authored]
    private SoundType m_CloudSound;

    private AudioElement? m_CloudAudio;
    private float m_OriginalZ;
    private bool m_CountingDown;
    private Action? m_DriftOff;

    public void SaveOriginalZ(float z) => m_OriginalZ = z;

    public float GetOriginalZ() => m_OriginalZ;

    public bool IsCountingDown() => m_CountingDown;

    public override void Init()
    {
        base.Init();
        m_DriftOff = DriftOff;
        CallRepeating(() => m_Collider.Refresh(), ColliderRefreshSeconds, ColliderRefreshSeconds);
        StartCountdown();
        m_CloudAudio = SoundManager.Instance.CreateAudioLoop(m_CloudSound, Node, true);
        Node.LocalScale = Vector3.One;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_CloudAudio?.Pause(false);
        m_Animation.Play(m_AnimationName);
        StopCountdown();
        // In the hand it goes where the finger takes it, not where its drift would.
        if (Get<RandomZigZagEntity>() is { } flier)
            flier.m_AutoEnabled = false;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (m_CrossFadeAnimation)
            m_Animation.CrossFade(m_AnimationIdleName);
        else
            m_Animation.Play(m_AnimationIdleName);
        StartCountdown();
        m_CloudAudio?.Pause(true);
    }

    public override void PreSave()
    {
        if (GetParentObject() is DynamicObject thing)
            RegisterManager.Find<DynamicObjectsRegistrator>()?.Unregister(thing);
        GetParentObject()?.Node.DestroyNow();
        base.PreSave();
    }

    private void StartCountdown()
    {
        StopCountdown();
        m_CountingDown = true;
        CallLater(m_DriftOff!, DriftOffSeconds);
    }

    private void StopCountdown()
    {
        if (m_DriftOff is not null)
            CancelCalls(m_DriftOff);
        m_CountingDown = false;
    }

    /// <summary>A cloud that cannot fly stays where it is.</summary>
    private void DriftOff()
    {
        m_CountingDown = false;
        if (Get<RandomZigZagEntity>() is not { } flier)
            return;
        flier.m_AutoEnabled = true;
        flier.m_startZ = m_OriginalZ;
        flier.StartPosition();
        flier.SetFinalPosition(Node.Position + DriftOffRise, () => GameObjectHelper.SafeDestroyObject(Node));
    }
}
