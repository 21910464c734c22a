using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A dragon stands on the ground. On golden sand it soon curls up and sleeps, peeping now and then.</summary>
public class DragonGroundIdleStandingPlacementModel : CharacterIdleStandingPlacementModel
{
    private const float AwakeSeconds = 2;
    private const float EyesShutSeconds = 5;
    private const float EyesPeepSeconds = 3;

    private bool m_OnGoldSand;
    private float m_TimeToGoSleep;
    private bool m_SleepingAnim;
    private bool m_EyesClosed;
    private bool m_EyesSleepMode;
    private float m_EyesChangeTime;

    public bool IsAsleep() => m_SleepingAnim;

    public override void Construct()
    {
        base.Construct();
        Run<DynamicPosition>(position =>
        {
            if (position.GetHub() is { } hub)
                m_OnGoldSand = hub.Get<DragonSleepMarker>() is not null;
        });
        if (m_OnGoldSand)
        {
            m_TimeToGoSleep = AwakeSeconds;
            RefreshActionAnimation();
        }
        SetProcessing(true);
    }

    public override void RefreshActionAnimation()
    {
        if (m_Destructed)
            return;
        if (m_OnGoldSand)
            Sleep(m_SleepingAnim, false);
        else
            base.RefreshActionAnimation();
    }

    /// <summary>Puts the dragon to sleep or wakes it; a dragon woken by a finger on its head keeps the face it pulls.</summary>
    public void Sleep(bool s, bool drag)
    {
        if (!m_OnGoldSand)
            return;
        m_SleepingAnim = s;
        // Its ears and hair keep still while it sleeps.
        Run<Dragon>(dragon => dragon.HeadAnimationEnable(!s));
        if (!drag)
            Run<CharacterEmotions>(static face =>
                face.PlayExpression(ExpressionType.Default, loop: true, silent: true)
            );
        Run<CharacterEyes>(eyes => eyes.SetAnimationState(s ? CharacterEyesState.Closed : CharacterEyesState.Auto));
        m_EyesClosed = m_EyesSleepMode = s;
        PrepareEyesChangeTime();
        Run<BehaviourDecisionBase>(decisions =>
        {
            decisions.Get<DrinkDecisionType>()?.SetOn(s);
            decisions.Get<EatDecisionType>()?.SetOn(s);
            decisions.Get<EmoteDecisionType>()?.SetOn(s);
        });
        Run<CharacterAnimator>(animator => animator.SetMainAnimation(s ? "Sleep" : "Spot"));
    }

    public override void FixedUpdate()
    {
        if (!m_OnGoldSand)
            return;
        if (m_TimeToGoSleep > 0)
        {
            m_TimeToGoSleep -= Time.Delta;
            if (m_TimeToGoSleep < 0)
            {
                m_SleepingAnim = true;
                RefreshActionAnimation();
            }
        }
        if (!m_EyesSleepMode)
            return;
        m_EyesChangeTime -= Time.Delta;
        if (m_EyesChangeTime >= 0)
            return;
        m_EyesClosed = !m_EyesClosed;
        var state = m_EyesClosed ? CharacterEyesState.Closed : CharacterEyesState.Specific3;
        Run<CharacterEyes>(eyes => eyes.SetAnimationState(state));
        PrepareEyesChangeTime();
    }

    /// <summary>A finger has taken the sleeping dragon's head: it opens its eyes while it is held.</summary>
    public void StartDragging()
    {
        if (m_OnGoldSand)
            m_EyesSleepMode = false;
    }

    public void Dragging() => PrepareTimeToGoSleep();

    public void StopDragging()
    {
        if (!m_OnGoldSand)
            return;
        Sleep(false, true);
        PrepareTimeToGoSleep();
    }

    public void PrepareTimeToGoSleep()
    {
        if (m_OnGoldSand)
            m_TimeToGoSleep = AwakeSeconds;
    }

    public void PrepareEyesChangeTime()
    {
        if (m_OnGoldSand)
            m_EyesChangeTime = m_EyesClosed ? EyesShutSeconds : EyesPeepSeconds;
    }

    public override void Destruct()
    {
        base.Destruct();
        if (m_OnGoldSand)
        {
            Sleep(false, false);
            // Woken and moved on, its head catches up with its clips quickly.
            Run<Dragon>(static dragon => dragon.SpeedUp());
        }
        SetProcessing(false);
    }
}
