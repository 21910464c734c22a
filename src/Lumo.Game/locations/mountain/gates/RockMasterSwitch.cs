using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The cart lever: a pull sends the cart off down its rails; it comes back with a new stone block when its bed is empty,
/// and the lever flips back by itself. It rests only with the cart at hand.
/// </summary>
public sealed class RockMasterSwitch : Simple2StateObjectWithActionDown
{
    /// <summary>Past this share of the way out the cart and what it carries can be touched.</summary>
    public const float TouchableFrom = 0.5f;

    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    /// <summary>The cart's travel: forward brings it out to the lever.</summary>
    [Authored]
    private OptiTwoStateAnimation m_WheelsAnimation = null!;

    /// <summary>The cart's bed, where a new block is put.</summary>
    [Authored]
    private SnapperHolder m_Holder = null!;

    [Authored]
    private ObjectInstanceCreator m_Creator = null!;

    private AudioElement? m_MoveAudioLoop;

    public override void Init()
    {
        base.Init();
        m_MoveAudioLoop = SoundManager.Instance.CreateAudioLoop(MountainSounds.Floor1.CartMove, m_Animation.Node, true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SoundManager.Instance.CreateAudio(MountainSounds.Lever, 0, false, m_Animation.Node, true);
    }

    public override void SetOn(bool on, bool silent)
    {
        m_On = on;
        m_Animation.Play(on, silent);
        if (!silent)
            m_MoveAudioLoop?.Pause(false);
        m_WheelsAnimation.SetAnimationEndMethod(WheelsAnimationFinish);
        m_WheelsAnimation.SetAnimationProcessMethod(WheelsAnimationProcess);
        m_WheelsAnimation.Play(on, silent);
    }

    public void WheelsAnimationProcess(float f)
    {
        foreach (var body in GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            body.EnableBy(f > TouchableFrom, HashText);
            body.Refresh();
        }
    }

    public void WheelsAnimationFinish(bool on)
    {
        m_MoveAudioLoop?.Pause(true);
        if (on)
            return;
        CreateSculpt();
        SoundManager.Instance.CreateAudio(MountainSounds.Lever, 0, false, m_Animation.Node, true);
        SetOn(true, false);
    }

    /// <summary>A new block, only into an empty bed.</summary>
    public void CreateSculpt() => CreateSculpt(instant: false);

    private void CreateSculpt(bool instant)
    {
        if (m_Holder.GetSnappedCount() > 0)
            return;
        if (m_Creator.CreateObject().Get<Snapper>() is not { } block)
            return;
        if (instant)
            m_Holder.FastSnap(block);
        else
            m_Holder.Snap(block);
    }

    /// <summary>The block that the cart would bring back is in it before the save, so that the load finds it there.</summary>
    public override void PreSave()
    {
        base.PreSave();
        if (!m_On)
            CreateSculpt(instant: true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (!m_On)
            CreateSculpt();
    }

    /// <summary>
    /// Back from another floor, a cart that was sent off while the child was away has stopped out of sight and brings
    /// nothing back by itself: it gets its block there, as after a load, so that the next pull brings one.
    /// </summary>
    public override void OnEnable()
    {
        base.OnEnable();
        if (!m_On && IsPlaceStanding())
            CreateSculpt(instant: true);
    }

    private static bool IsPlaceStanding() =>
        StateManager.Instance.OrNull()?.GetState() is GamePlayState { IsLoaded: true };

    public override void OnDisable()
    {
        base.OnDisable();
        m_MoveAudioLoop?.Pause(true);
    }
}
