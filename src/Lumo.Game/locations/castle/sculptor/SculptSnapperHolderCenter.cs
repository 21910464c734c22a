/*
 * Turns a full ring of stones into one figure by way of two routines that run side by side.
 * StartProgress blocks the holders, destroys the stones, creates the figure with its bodies off
 * and starts Progress, which times the stages, and Shake, which jitters the figure's parent node.
 * Both go by m_ProgressDo, the figure in the making. The making ends either when Progress runs out
 * or when FinishProgress cuts it short on enabling or before a save; both paths switch the bodies
 * back on, free the holders and clear m_ProgressDo.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The middle of the ring: once every holder round it has its stone, the stones vanish and it rumbles, shakes and
/// sparkles while a new figure takes shape, smiles and steps out.
/// </summary>
public class SculptSnapperHolderCenter : ObjectInstanceCreator
{
    private const float SparkleSeconds = 1.5f;
    private const float SmileSeconds = 2.5f;
    private const float SettleSeconds = 0.5f;
    private const float ShakeSeconds = 0.03f;
    private const float ShakeReach = 0.02f;
    /// <summary>
    /// Bodies are switched off and on under a reason text, so ReleaseHolders has to build the same
    /// text that StartProgress used.
    /// </summary>
    private const string HolderReasonPrefix = "Internal_";

    [Authored]
    protected SculptSnapperHolder[] m_Holders = [];

    [Authored]
    protected Node m_CreateTransform = null!;

    [Authored]
    protected Node? m_Particles;

    /// <summary>
    /// Null between makings. It must be set before Shake starts, since that loop runs only while
    /// the figure exists.
    /// </summary>
    protected DynamicObject? m_ProgressDo;
    protected AudioElement? m_ShakeAudio;

    public bool IsMaking() => m_ProgressDo.Exists();

    // A press on the centre makes nothing: figures come only from a full ring.
    public override void ActionDown(Vector3 position, int finger) => m_Pressed = true;

    public override void Init()
    {
        base.Init();
        SetParticles(false);
        m_ShakeAudio = SoundManager.Instance.CreateAudioLoop(MountainSounds.Floor2.EarthQuake, Node, true);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        if (m_ProgressDo.Exists())
            FinishProgress();
    }

    public void SetParticles(bool on)
    {
        if (!m_Particles.Exists())
            return;
        foreach (var system in m_Particles.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            system.Emission = on;
    }

    /// <summary>
    /// An empty holder list counts as full, because All is true when there is nothing to test.
    /// </summary>
    public bool IsFullySnapped() => m_Holders.All(holder => holder.GetAnySnappedSnapper() is not null);

    public void Refresh()
    {
        if (IsFullySnapped())
            StartProgress();
    }

    /// <summary>The ring is full: its stones go and the next figure starts to take shape.</summary>
    public void StartProgress()
    {
        var own = HashText;
        foreach (var holder in m_Holders)
        {
            holder.EnableBodies(false, HolderReasonPrefix + own);
            // Destroys the whole object the snapper belongs to, and the snapper's own node only
            // when it has no parent object.
            if (holder.GetAnySnappedSnapper() is { } stone)
                GameObjectHelper.SafeDestroyObject(stone.GetParentObject()?.Node ?? stone.Node);
        }
        var figure = CreateObject();
        // Parenting comes before Identity, so the figure sits exactly on m_CreateTransform and
        // moves with it when Shake shifts that node.
        figure.SetParent(m_CreateTransform);
        GameObjectHelper.Identity(figure);
        m_ProgressDo = figure.Get<DynamicObject>();
        if (figure.Get<CharacterAnimator>() is { } poses)
        {
            poses.SetMainAnimation("StaticIdle");
            // Figures made one after another do not move in step.
            poses.RandUpdate();
        }
        // The figure's bodies stay off until it is finished; both endings pass HashText again to
        // undo this.
        SwitchBodies(figure, false, own);
        StartRoutine(Progress());
        StartRoutine(Shake());
        m_ShakeAudio?.Pause(false);
    }

    /// <summary>The making is cut short: the figure lands at once, without its smile.</summary>
    public void FinishProgress()
    {
        m_ShakeAudio?.Pause(true);
        ReleaseHolders();
        if (m_ProgressDo.Exists())
        {
            SwitchBodies(m_ProgressDo.Node, true, HashText);
            foreach (var behaviour in m_ProgressDo.GetAll<BehaviourModelBase>())
            {
                // Unlike the timed ending, this one also finalizes each placement at once, and it
                // starts no achievement.
                behaviour.CreatePlacementModel("PostDrag");
                behaviour.InstantFinalization();
            }
        }
        m_ProgressDo = null;
        m_CreateTransform.LocalPosition = Vector3.Zero;
        // Stops Progress and Shake, so neither acts on this making after the figure has landed.
        StopAllRoutines();
    }

    public override void ResetState()
    {
        base.ResetState();
        SetParticles(false);
        m_ShakeAudio?.Pause(true);
    }

    /// <summary>
    /// Lands an unfinished figure before the state is saved, so no save is taken with its bodies or
    /// the holders' switched off by the making.
    /// </summary>
    public override void PreSave()
    {
        base.PreSave();
        if (m_ProgressDo.Exists())
            FinishProgress();
    }

    /// <summary>
    /// The stages add up to 1.5 + 2.5 + 0.5 = 4.5 seconds: sparkle, smile, then a short rest with
    /// sound and particles already off.
    /// </summary>
    private IEnumerator<Wait> Progress()
    {
        SetParticles(true);
        yield return Wait.Seconds(SparkleSeconds);
        m_ProgressDo
            ?.Get<CharacterEmotions>()
            ?.PlayExpression(ExpressionType.Smile, loop: false, silent: false, time: 1);
        yield return Wait.Seconds(SmileSeconds);
        SetParticles(false);
        m_ShakeAudio?.Pause(true);
        yield return Wait.Seconds(SettleSeconds);
        // The figure may have been destroyed during the waits, in which case nothing is placed and
        // the holders are not released here.
        if (m_ProgressDo.Exists())
        {
            var figure = m_ProgressDo;
            foreach (var behaviour in figure.GetAll<BehaviourModelBase>())
                behaviour.CreatePlacementModel("PostDrag");
            SwitchBodies(figure.Node, true, HashText);
            ReleaseHolders();
            StaticRunChildsObjectScope<AchievementMarker>(
                figure,
                marker => marker.StartAchievement(AchievementType.SimpleAchievement, 1)
            );
        }
        // With the figure cleared, Shake leaves its loop at the next check and cannot move the
        // node again after the reset below.
        m_ProgressDo = null;
        m_CreateTransform.LocalPosition = Vector3.Zero;
    }

    private IEnumerator<Wait> Shake()
    {
        while (m_ProgressDo.Exists())
        {
            // Each shift is measured from zero and not from the last place, so the node never
            // drifts more than 0.02 on either axis; a roll of 0.5 gives 0.01.
            m_CreateTransform.LocalPosition = new Vector3(
                Rng.Range(-1f, 1f) * ShakeReach,
                Rng.Range(-1f, 1f) * ShakeReach,
                0
            );
            yield return Wait.Seconds(ShakeSeconds);
        }
    }

    private void ReleaseHolders()
    {
        foreach (var holder in m_Holders)
            holder.EnableBodies(true, HolderReasonPrefix + HashText);
    }

    private static void SwitchBodies(Node thing, bool on, string reason)
    {
        foreach (var body in thing.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, reason);
    }
}
