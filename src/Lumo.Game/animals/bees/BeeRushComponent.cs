/*
 * Runs two countdowns: one for the peek animation while the hive is left alone, one for sending
 * bees out while it is held. OnStep advances the first and leaves it standing during a press.
 * ActionDown prepares the second, ActionStay counts it down and interrupts one resting bee each
 * time it runs out, and ActionUp clears the clicked state that ActionDown set on m_BeeHome.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// The hive's touch area, with a bee that peeks out now and then while bees are inside. Held, it sends the resting bees
/// out one after another.
/// </summary>
public class BeeRushComponent : InteractableObject
{
    public const string PeekClip = "BeePeek";
    public const string PeekIdleClip = "BeePeekIdle";
    private const float IdleFade = 0.1f;
    private const float FirstDelay = 0.2f;
    private const float SecondDelay = 2;
    private const float NextDelay = 0.75f;

    /// <summary>The hive whose resting bees are sent out.</summary>
    [Authored]
    protected BeeHome m_Home = null!;

    [Authored]
    protected ClipPlayer m_PeekAnim = null!;

    /// <summary>The hive whose honey waits while it is held; normally the same.</summary>
    [Authored]
    protected BeeHome m_BeeHome = null!;

    [Authored]
    protected float idleAnimInterval = 5;

    protected float delay;
    protected int outCount;
    protected float idleAnimTimer;
    protected string m_AnimationName = PeekClip;

    public override void OnCreate()
    {
        base.OnCreate();
        PlayPeekAnim();
    }

    public override void OnStep()
    {
        if (m_Pressed)
            return;
        idleAnimTimer -= Time.Delta;
        if (idleAnimTimer > 0)
            return;
        // Restarted before the check, so an empty hive is searched once per interval and not at
        // every step.
        idleAnimTimer = idleAnimInterval;
        if (m_Home.Exists() && m_Home.GetInChildren<BeeBehaviourModel>() is not null)
            PlayPeekAnim();
    }

    public void PlayPeekAnim()
    {
        if (m_AnimationName == PeekClip)
            m_PeekAnim.Stop();
        m_PeekAnim.Play(PeekClip);
        m_AnimationName = PeekClip;
    }

    public void PlayIdleAnim()
    {
        if (m_AnimationName != PeekIdleClip)
            m_PeekAnim.CrossFade(PeekIdleClip, IdleFade);
        m_AnimationName = PeekIdleClip;
    }

    public void StopPeekAnim()
    {
        PlayIdleAnim();
        // A full interval must pass after this before OnStep plays the next peek.
        idleAnimTimer = idleAnimInterval;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        PlayIdleAnim();
        idleAnimTimer = idleAnimInterval;
        m_BeeHome.ToggleHiveClicked(true);
        delay = FirstDelay;
        outCount = 0;
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        delay -= Time.Delta;
        if (delay > 0)
            return;
        // A bee already on its way out has a different current model and is passed over.
        var resting = m_Home
            .GetAllInChildren<BeeBehaviourModel>()
            .FirstOrDefault(bee => bee.GetCurModel() is BeeHomeIdlePlacementModel);
        if (resting?.GetCurModel() is BeeHomeIdlePlacementModel rest)
        {
            rest.Interupt(new BeeHomeOutPlacementModelParams(0));
            outCount++;
        }
        // The long wait follows the first bee only: with enough bees resting, they are sent at
        // about 0.2, 2.2 and 2.95 seconds into the press, so a short hold releases just one. When
        // none is resting, outCount stays as it is and the search repeats after the same wait.
        delay = outCount == 1 ? SecondDelay : NextDelay;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_BeeHome.ToggleHiveClicked(false);
    }
}
