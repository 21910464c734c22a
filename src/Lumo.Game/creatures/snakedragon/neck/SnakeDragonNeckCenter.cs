using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>Chooses where the snake dragon's head goes: where its clips lead it, or where the drag and the carrying put it.</summary>
public class SnakeDragonNeckCenter : AdvancedMonoBehaviourOldWithInit
{
    /// <summary>The head target follows fast enough to look fixed, but never jumps.</summary>
    private const float FollowSpeed = 100;

    /// <summary>A switch between clip and drag takes a second.</summary>
    private const float BlendRate = 1;
    private const int RefreshBodiesEvery = 5;
    private const float FirePitch = 1.6f;
    private const float FireVolume = 0.5f;

    /// <summary>Moved by the body's clips.</summary>
    [Authored]
    private Node m_AnimationTarget = null!;

    /// <summary>Moved by the drag and the carrying actions.</summary>
    [Authored]
    private Node m_DragTarget = null!;

    [Authored]
    private SnakeDragonNeckPosition m_NeckPosition = null!;

    /// <summary>The fire from the mouth.</summary>
    [Authored]
    private ParticleEmitter? m_Fire;

    [Authored]
    private Node m_MouthTransform = null!;

    private Vector3 m_Position;

    /// <summary>0 follows the drag target, 1 the clips.</summary>
    private float m_AnimationFactor;
    private float m_AnimationFactorTarget;
    private AudioElement? m_FireAudio;

    public override void Init()
    {
        m_FireAudio = SoundManager.Instance?.CreateAudioLoop(
            MountainSounds.Floor2.DragonFire,
            Node,
            true,
            new AudioPitch(FirePitch),
            new Volume(FireVolume)
        );
        SetFire(false);
        m_Position = m_DragTarget.Position;
    }

    public void SetAnimationAsTarget(bool a)
    {
        m_AnimationFactorTarget = a ? 1 : 0;
        if (a)
            return;
        // Following the drag target starts where the head is, so it does not jump.
        m_DragTarget.Position = m_NeckPosition.Node.Position;
        m_DragTarget.LocalPosition = m_DragTarget.LocalPosition.WithZ(0);
    }

    public void OpenJaw()
    {
        ClearMouth();
        Get<SnakeDragonEmotions>()?.Open();
    }

    public void CloseJaw()
    {
        ClearMouth();
        Get<SnakeDragonEmotions>()?.Close();
    }

    public void SetFire(bool fire)
    {
        if (m_Fire.Exists())
            Misc.EnableEmission(m_Fire!, fire);
        m_FireAudio?.Pause(!fire);
    }

    public Vector3 GetFinalNeckPosition() =>
        m_AnimationTarget.Position * m_AnimationFactor + m_Position * (1 - m_AnimationFactor);

    public float GetAnimationFactor() => m_AnimationFactor;

    public override void OnLateStep()
    {
        m_Position = Maths.MoveTowards(m_Position, m_DragTarget.Position, FollowSpeed * Time.Delta);
        m_AnimationFactor = Maths.MoveTowards(m_AnimationFactor, m_AnimationFactorTarget, BlendRate * Time.Delta);
        m_NeckPosition.SetPositionOnUpdate(GetFinalNeckPosition());
        if (AdvancedTime.Instance.m_FixedFrame % RefreshBodiesEvery == 0)
            foreach (var body in Node.GetAllInChildren<PhysicsBody>())
                body.Refresh();
    }

    private void ClearMouth()
    {
        foreach (var leftOver in m_MouthTransform.GetAllInChildren<ParticlesLifetime>(includeInactive: true))
            leftOver.Node.Destroy();
    }
}
