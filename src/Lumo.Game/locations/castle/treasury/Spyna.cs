using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The lock of a pair of sliding doors: a key turned in it slides them apart in smoke and crumbs, and the room behind
/// them can be reached; taking the key out slides them shut again.
/// </summary>
public sealed class Spyna : SnapperHolder
{
    // Seconds a door takes for each unit it slides.
    private const float SecondsPerUnit = 3;
    private static readonly Vector3 FarAway = new(100, 100, 100);

    [Authored]
    private Node m_Colliders = null!;

    [Authored]
    private Node m_WorldDestination = null!;

    [Authored]
    private Node m_DoorLeft = null!;

    [Authored]
    private Node m_DoorRight = null!;

    [Authored]
    private Node m_GroundParticles = null!;

    [Authored]
    private Node m_TopParticles = null!;

    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    [Authored]
    private HideCandidates? m_Hiddes;

    [Authored]
    private Vector3 m_OpenDoorsPositionL = new(-2.8f, 0.272f, 2.64f);

    [Authored]
    private Vector3 m_OpenDoorsPositionR = new(2.9f, 0.272f, 2.64f);

    private bool m_DoorsClosed = true;
    private AudioElement? m_Audio;
    private List<ParticleEmitter> m_Smoke = [];
    private List<UiTween> m_SmokeTweens = [];
    private List<ParticleEmitter> m_Crumbles = [];
    private Vector3 m_DoorsPositionL;
    private Vector3 m_DoorsPositionR;

    public bool IsDoorClosed() => m_DoorsClosed;

    public HideCandidates? GetHidden() => m_Hiddes;

    public override void Init()
    {
        base.Init();
        m_DoorsPositionL = m_DoorLeft.LocalPosition;
        m_DoorsPositionR = m_DoorRight.LocalPosition;
        m_Smoke = m_GroundParticles.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        m_SmokeTweens = m_GroundParticles.GetAllInChildren<UiTween>(includeInactive: true);
        m_Crumbles = m_TopParticles.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        m_Audio = SoundManager.Instance.CreateAudioLoop(CastleSounds.GateLoop, Node, inGame: true);
    }

    public override void PlayEffects(Snapper snapper)
    {
        PlayDefaultSound(snapper.Node);
        m_Animation.SetAnimationEndMethod(OnKeyAnimationFinish);
        m_Animation.Play(true, fast: false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        // Back to the start at once, so that the next key turns it again.
        m_Animation.SetAnimationEndMethod(null);
        m_Animation.Play(false, fast: true);
        OpenDoors(false);
    }

    public override void ResetState()
    {
        base.ResetState();
        // A load may come before the first step: the doors' shut places must be known by then.
        OnStart();
        m_Audio?.Pause(true);
        PlayGroundParticles(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        OnStart();
        var keyed = GetSnappedCount() > 0;
        m_Animation.SetAnimationEndMethod(null);
        m_Animation.Play(keyed, fast: true);
        EnablePhysics(keyed);
        InstantOpenVisual(keyed);
        m_DoorsClosed = !keyed;
    }

    /// <summary>
    /// Doors still sliding shut are shut at once: the place loads with them shut, so what was left inside is brought
    /// out in front of them before the save is written.
    /// </summary>
    public override void PreSave()
    {
        if (!m_DoorsClosed && GetSnappedCount() == 0)
        {
            InstantOpenVisual(false);
            DoorsDone(false);
        }
        base.PreSave();
    }

    public void OnKeyAnimationFinish(bool on)
    {
        Log.Debug("finish");
        if (!on)
            return;
        PlayDefaultParticles(Node);
        OpenDoors(true);
    }

    /// <summary>Slides the doors open or shut, from wherever they are.</summary>
    public void OpenDoors(bool open)
    {
        PlayUpParticles();
        if (open)
        {
            EnablePhysics(true);
            m_DoorsClosed = false;
        }
        var (left, right) = open ? (m_OpenDoorsPositionL, m_OpenDoorsPositionR) : (m_DoorsPositionL, m_DoorsPositionR);
        var time = SecondsPerUnit * Vector3.Distance(m_DoorLeft.LocalPosition, left);
        TweenAdaptive.Begin(m_DoorLeft).Stop().LocalPosition(left, time).FinishMethod(() => DoorsDone(open)).Go();
        TweenAdaptive.Begin(m_DoorRight).Stop().LocalPosition(right, time).Go();
        m_Audio?.Pause(false);
        PlayTweens();
        PlayGroundParticles(true);
    }

    public void DoorsDone(bool open)
    {
        if (!open)
        {
            EnablePhysics(false);
            // What was left inside would rest hidden behind the shut doors, with no floor under it.
            GravityManager.BringOutFromBehind(m_DoorLeft);
            GravityManager.BringOutFromBehind(m_DoorRight);
        }
        m_DoorsClosed = !open;
        m_Audio?.Pause(true);
        PlayUpParticles();
        PlayGroundParticles(false);
    }

    /// <summary>Shows the room behind and lets fingers through the doors, or shrinks it away and blocks them.</summary>
    public void EnablePhysics(bool open)
    {
        m_WorldDestination.LocalScale = open ? Vector3.One : Vector3.Zero;
        m_WorldDestination.LocalPosition = open ? Vector3.Zero : FarAway;
        foreach (var body in m_WorldDestination.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.Refresh();
        foreach (var door in new[] { m_DoorLeft, m_DoorRight })
        foreach (var body in door.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(!open, HashText);
        foreach (var collider in m_Colliders.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = open;
    }

    public void InstantOpenVisual(bool open)
    {
        TweenAdaptive.Begin(m_DoorLeft).Stop();
        TweenAdaptive.Begin(m_DoorRight).Stop();
        m_DoorLeft.LocalPosition = open ? m_OpenDoorsPositionL : m_DoorsPositionL;
        m_DoorRight.LocalPosition = open ? m_OpenDoorsPositionR : m_DoorsPositionR;
    }

    public void PlayUpParticles()
    {
        foreach (var crumbs in m_Crumbles)
            crumbs.Play();
    }

    public void PlayGroundParticles(bool play)
    {
        foreach (var smoke in m_Smoke)
            if (play)
                smoke.Play();
            else
                smoke.Stop();
    }

    public void PlayTweens()
    {
        foreach (var tween in m_SmokeTweens)
            tween.Play(forward: true);
    }
}
