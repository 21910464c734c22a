using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// Turns the shop's looping shelves while held, one way or the other, and on release lets them run on to the next
/// stop in that direction.
/// </summary>
public class LoopingShelfButton : PushUpInsideDoubleImageButton
{
    /// <summary>Keeps a stop just past its shelf, so the next turn does not stop on the same one.</summary>
    private const float StopMargin = 0.001f;
    private const float Still = 0.00001f;
    private const int RefreshFrames = 3;

    [Authored]
    protected Node m_SnapperHoldersRoot = null!;

    /// <summary>The shelves' looping clip, shown at a factor between 0 and 1.</summary>
    [Authored]
    protected OptiMomentFactorAnimation m_Animation = null!;

    /// <summary>Hundredths of the loop per second.</summary>
    [Authored]
    protected float m_Speed = 20;

    [Authored]
    protected float m_Direction = 1;

    /// <summary>The stops in one turn of the loop.</summary>
    [Authored]
    protected int m_ShelfCount = 4;

    [Authored]
    protected LoopingShelfButton? m_OtherButton;

    protected float m_CurDirection;
    protected bool m_StopOnStep;
    protected float m_StepToStopOn;
    protected float m_AnimFloatVal;
    protected AudioElement? m_Audio;

    public float GetCurDirection() => m_CurDirection;

    public float GetStepToStopOn() => m_StepToStopOn;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(CastleSounds.ClosetScroll, Node, true);
        m_Audio?.Pause(true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // The other button stops at once, and its scroll loop with it: a turn has one sound.
        m_OtherButton?.ForceStopMovement();
        m_StopOnStep = false;
        m_CurDirection = m_Direction;
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
        SoundManager.Instance.CreateAudio(CastleSounds.Floor3.PianoOpen, 0, false, Node, true);
        m_Audio?.Pause(false);
        EnableShelves();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_StopOnStep = true;
        var step = 1f / m_ShelfCount;
        var k = MathF.Floor(m_Animation.GetF() / step);
        if (m_CurDirection > 0)
            m_StepToStopOn = Math.Clamp(step * (k + 1) + StopMargin, 0, 1);
        else if (m_CurDirection < 0)
            m_StepToStopOn = Math.Clamp(step * k - StopMargin, 0, 1);
    }

    public override void OnStep()
    {
        if (MathF.Abs(m_CurDirection) <= Still)
            return;
        var f = Math.Clamp(m_Animation.GetF() + Time.Delta * m_CurDirection * m_Speed / 100, 0, 1);
        m_Animation.SetF(f);
        if (f >= 1 && m_CurDirection > 0)
            m_Animation.SetF(0);
        else if (f <= 0 && m_CurDirection < 0)
            m_Animation.SetF(1);
        if (!m_StopOnStep)
            return;
        var reached = m_CurDirection > 0 ? f >= m_StepToStopOn : f <= m_StepToStopOn;
        if (!reached)
            return;
        m_Animation.SetF(m_StepToStopOn);
        m_CurDirection = 0;
        m_StopOnStep = false;
        m_Audio?.Pause(true);
        RefreshShelves();
        EnableShelves();
    }

    /// <summary>Stops the shelves where they are, and the scroll sound with them.</summary>
    public void ForceStopMovement()
    {
        m_CurDirection = 0;
        m_Audio?.Pause(true);
    }

    public override StateMicroSaveData? GetState() => new FloatMicroSaveData { ValueF = m_Animation.GetF() };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not FloatMicroSaveData saved)
            return;
        m_AnimFloatVal = saved.ValueF;
        m_Animation.SetF(m_AnimFloatVal);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        StartRoutine(RefreshAfterLoad());
    }

    /// <summary>The shelves' boxes follow the drawn shelves only once the clip has been shown, a frame or more on.</summary>
    private IEnumerator<Wait> RefreshAfterLoad()
    {
        for (var i = 0; i < RefreshFrames; i++)
        {
            yield return Wait.EndOfFrame;
            RefreshShelves();
        }
    }

    private void RefreshShelves()
    {
        foreach (var body in m_SnapperHoldersRoot.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.Refresh();
    }

    /// <summary>The shelves stay touchable while they turn: this button never holds their bodies off.</summary>
    private void EnableShelves()
    {
        foreach (var body in m_SnapperHoldersRoot.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(true, HashText);
    }
}
