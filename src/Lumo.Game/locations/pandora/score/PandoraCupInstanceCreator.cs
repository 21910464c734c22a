using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// Gives a won game its trophy: the cup flies about with confetti and a fanfare while the ball is away, and the game
/// starts afresh once the cup is grabbed or has flown its course.
/// </summary>
public class PandoraCupInstanceCreator : ObjectInstanceCreator
{
    private const float BallAwayDelay = 1.5f;
    private const float FanfareDelay = 1.5f;

    /// <summary>Where the cup appears; the flight moves it.</summary>
    [Authored]
    protected Node m_Destination = null!;

    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    /// <summary>The board wiped when the cup's turn is over.</summary>
    [Authored]
    protected NumberTableBase m_NumberTable = null!;

    [Authored]
    protected Node m_Confetti = null!;

    /// <summary>The first plays for a goal on the right, the second for one on the left.</summary>
    [Authored]
    protected ClipPlayer[] m_GoalAnimations = [];

    /// <summary>The sticker of the next cup.</summary>
    [Authored]
    protected int m_StickerIndex;

    protected Node? m_Object;

    public Node? GetFlyingCup() => m_Object.OrNull();

    public int GetStickerIndex() => m_StickerIndex;

    public void CreateCupIfPossible()
    {
        if (!m_Object.Exists())
            CreateObject();
    }

    public void PlayGoal(bool right)
    {
        var index = right ? 0 : 1;
        if (index < m_GoalAnimations.Length)
            PandoraBallNumberTable.Replay(m_GoalAnimations[index]);
    }

    public override Node CreateObject()
    {
        var cup = base.CreateObject();
        m_Object = cup;
        cup.SetParent(m_Destination, keepWorld: false);
        cup.LocalPosition = Vector3.Zero;
        cup.LocalRotation = Quaternion.Identity;
        foreach (var stickers in cup.GetAll<PandoraCupStickers>())
            stickers.SetSticker(m_StickerIndex);
        m_StickerIndex++;
        foreach (var animator in cup.GetAll<PandoraCupAnimator>())
            animator.SetAnimation(true);

        m_Animation.SetAnimationEndMethod(AnimationEnd);
        m_Animation.SetAnimationProcessMethod(AnimationProcess);
        m_Animation.Play(false, fast: true);
        m_Animation.Play(true, fast: false);
        SetConfetti(true);
        CallLater(BallExits, BallAwayDelay);
        SoundManager.Instance.CreateAudio(PandoraSounds.Fanfaras, FanfareDelay, false, Node, true);
        return cup;
    }

    /// <summary>The cup's turn is over once it is grabbed.</summary>
    public void Taken(Node cup)
    {
        if (m_Object.Exists() && cup == m_Object)
            StopFly(destruct: false, silent: false);
    }

    public void StopFly(bool destruct, bool silent)
    {
        if (!m_Object.Exists())
        {
            m_Object = null;
            return;
        }
        BallReturns();
        SetConfetti(false);
        if (destruct)
            GameObjectHelper.SafeDestroyObject(m_Object);
        m_Object = null;
        m_NumberTable.OrNull()?.ClearResult(silent);
    }

    /// <summary>
    /// The ball leaves the pitch while the cup flies; a place without a ball has nothing to send. A cup grabbed before
    /// the ball's time to leave has already called it home, and a ball sent away then would wait out of reach for a cup
    /// that is gone.
    /// </summary>
    public void BallExits()
    {
        if (m_Object.Exists() && Stage.FindFirst<PandoraBallBehaviourModel>() is { } ball)
            PandoraBallDownPlacementModel.ExitBall(ball);
    }

    public void BallReturns()
    {
        if (Stage.FindFirst<PandoraBallBehaviourModel>() is { } ball)
            PandoraBallDownPlacementModel.ReturnBall(true, ball);
    }

    public void AnimationEnd(bool direction) => StopFly(destruct: true, silent: false);

    /// <summary>The cup moves with the flight, and its touch shapes must keep up with it.</summary>
    public void AnimationProcess(float factor)
    {
        foreach (var body in m_Destination.GetAllInChildren<PhysicsBody>())
            body.Refresh();
    }

    public override void PreSave()
    {
        base.PreSave();
        StopFly(destruct: true, silent: false);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        StopFly(destruct: true, silent: true);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_StickerIndex = 0;
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_StickerIndex };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is IntMicroSaveData saved)
            m_StickerIndex = saved.ValueI;
    }

    private void SetConfetti(bool on)
    {
        foreach (var particles in m_Confetti.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            Misc.EnableEmission(particles, on);
    }
}
