using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A bedside table whose drawer slides open and shut at a touch; what lies in it is out of reach while shut.</summary>
public class BedsideTable : InteractableObject
{
    private const float InstantDuration = 0.05f;

    [Authored]
    private string m_OpenSoundType = CastleSounds.Null;

    [Authored]
    private string m_CloseSoundType = CastleSounds.Null;

    [Authored]
    private UiTween m_Tween = null!;

    [Authored]
    private List<Node> m_ComponentsToToggle = [];

    private float m_Duration;
    private bool m_Opened;

    public bool IsOpened() => m_Opened;

    public override void Init()
    {
        base.Init();
        m_Duration = m_Tween.Duration;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Opened = !m_Opened;
        SetVisual(false, false);
        SoundManager.Instance.CreateAudio(m_Opened ? m_OpenSoundType : m_CloseSoundType, 0, false, Node, true);
    }

    /// <summary>
    /// A first visit brings no reset, and what the drawer was given wakes its own bodies as it loads: a shut drawer
    /// locks them away again once the load is over, and whenever its room comes back.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        if (Node.IsActive)
            StartRoutine(LockAwayAfterLoad());
    }

    public override void OnEnable()
    {
        base.OnEnable();
        if (!m_Opened)
            EnableComponents(false);
    }

    private IEnumerator<Wait> LockAwayAfterLoad()
    {
        yield return Wait.Frame;
        if (!m_Opened)
            EnableComponents(false);
    }

    public override StateMicroSaveData? GetState() => m_Opened ? new StateMicroSaveData() : null;

    public override void ApplyState(StateMicroSaveData data)
    {
        m_Opened = true;
        SetVisual(false, true);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Opened = false;
        SetVisual(false, true);
    }

    /// <summary>Slides the drawer to where <see cref="m_Opened"/> says; the argument is not looked at.</summary>
    public void SetVisual(bool open, bool instant)
    {
        m_Tween.Duration = instant ? InstantDuration : m_Duration;
        if (m_Opened)
        {
            EnableComponents(true);
            m_Tween.Finished = Settled;
        }
        else
            m_Tween.Finished = () =>
            {
                EnableComponents(false);
                Settled();
            };
        m_Tween.Play(m_Opened);
    }

    /// <summary>Lets what lies in the drawer, and the drawer's own bodies, be touched or not.</summary>
    public void EnableComponents(bool value)
    {
        var reason = HashText;
        foreach (var component in m_ComponentsToToggle)
        {
            foreach (var holder in component.GetAllInChildren<SnapperHolder>(includeInactive: true))
            foreach (var spot in holder.GetSnapTransforms())
            foreach (var body in spot.GetAllInChildren<PhysicsBody>(includeInactive: true))
                body.EnableBy(value, reason);
            foreach (var body in component.GetAllInChildren<PhysicsBody>(includeInactive: true))
                body.EnableBy(value, reason);
        }
    }

    private void Settled()
    {
        m_Tween.Finished = null;
        foreach (var polygon in Node.GetAllInChildren<PhysicsPolygon>(includeInactive: true))
            polygon.ConvertPolygon();
    }
}
