using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The handle of the laser on its jointed arm. Dragged about a small circle, it draws the arm after it and the head aims
/// its beam at the diamond table; held half a second over a diamond, it plays the clip that grows the diamond a size.
/// </summary>
public class LaserController : InteractableObject
{
    public const string EffectKey = "Effect";
    public const string ChangeKey = "Change";

    /// <summary>How long a press must last before the diamond grows.</summary>
    public const float ChangeSeconds = 0.5f;

    private const float LoopFade = 0.1f;
    private const int SettleSteps = 5;
    private const float EffectSeconds = 2;
    private const float HeadTurn = 90;
    private static readonly Vector3 SparkleOffset = new(0, 0.1f, 0);

    [Authored]
    protected IkChain2D m_IK = null!;

    [Authored]
    protected Node m_LaserHead = null!;

    [Authored]
    protected Node m_LookPosition = null!;

    [Authored]
    protected LineRenderer m_LaserBeam = null!;

    [Authored]
    protected ParticleEmitter m_Particles = null!;

    [Authored]
    protected DiamondSnapperHolder m_Table = null!;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    protected AudioElement? m_Audio;
    protected float m_StayTime;
    protected bool m_DiamondChanged;

    public bool IsBeamOn() => m_LaserBeam.Enabled;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            MountainSounds.Floor1.Laser,
            Node,
            true,
            new PauseStopTime(LoopFade)
        );
        SwitchOff();
        // The arm is authored straight; on a first visit it reaches for where the handle was put.
        for (var step = 0; step < SettleSteps && !m_IK.Step(); step++) { }
        LookAt();
        ProcessBeam();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_LaserBeam.Enabled = true;
        if (IsDiamondSnapped())
        {
            m_Particles.Emission = true;
            var color = m_Table.GetAnySnappedSnapper()?.Get<Diamond>() is { } diamond
                ? Diamond.ColorOf(diamond.GetColor())
                : Color.White;
            m_Particles.Color = color with { A = 1 };
        }
        m_Audio?.Pause(false);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        Aim();
        if (m_DiamondChanged)
            return;
        m_StayTime += Time.Delta;
        if (m_StayTime < ChangeSeconds || !IsDiamondSnapped())
            return;
        m_DiamondChanged = true;
        m_Animation.Play();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        SwitchOff();
        m_StayTime = 0;
        m_DiamondChanged = false;
    }

    public override void AnimationKeyFrame(string key)
    {
        base.AnimationKeyFrame(key);
        if (!IsDiamondSnapped())
            return;
        if (key == EffectKey)
        {
            ParticleManager.CreateEffect(
                ParticleType.KalveCreation,
                m_LookPosition.Position + SparkleOffset,
                EffectSeconds
            );
            SoundManager.Instance.CreateAudio(MountainSounds.Floor1.DiamondChange, 0, false, Node, true);
        }
        else if (key == ChangeKey)
            ChangeSize();
    }

    public bool IsDiamondSnapped() => m_Table.GetAnySnappedSnapper() is not null;

    /// <summary>Turns the head so that its beam, drawn along its local y, points at the table.</summary>
    public void LookAt()
    {
        var look = m_LookPosition.Position;
        var head = m_LaserHead.Position;
        var degrees = MathF.Atan2(look.Y - head.Y, look.X - head.X) * Maths.ToDegrees;
        m_LaserHead.Rotation = Rotations.FromEuler(0, 0, degrees + HeadTurn);
    }

    public void ProcessBeam() => m_LaserBeam.SetPoints(m_LaserHead.Position, m_LookPosition.Position);

    /// <summary>The diamond on the table grows a step, and the biggest starts small again.</summary>
    public void ChangeSize()
    {
        if (m_Table.GetAnySnappedSnapper()?.Get<Diamond>() is not { } diamond)
            return;
        var steps = Enum.GetValues<Diamond.DiamondSize>().Length;
        diamond.ChangeSize((Diamond.DiamondSize)(((int)diamond.GetSize() + 1) % steps));
    }

    public override StateMicroSaveData? GetState() => new Vector3MicroSaveData(Node.Position);

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not Vector3MicroSaveData saved)
            return;
        Node.Position = saved.ValueV;
        Aim();
        RunChildsObjectScope<PhysicsBody>(body => body.Refresh());
    }

    public override void ResetState()
    {
        base.ResetState();
        SwitchOff();
    }

    private void Aim()
    {
        m_IK.Step();
        LookAt();
        ProcessBeam();
    }

    private void SwitchOff()
    {
        m_LaserBeam.Enabled = false;
        m_Particles.Emission = false;
        m_Audio?.Pause(true);
    }
}
