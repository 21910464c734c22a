/*
 * Recuts a held diamond through a timed routine and an animation clip. A press on the big button
 * shuts the door, sets m_InProcess and starts Cut, which plays the clip; the Change key frame then
 * rebuilds the diamond in the chosen cut, and the flag drops when the clip ends. The door tap and
 * the arrows ask IsInProcess first, so neither the door nor the choice moves under a running cut.
 * Disabling or saving finishes the job at once through ResetProcess.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A machine that recuts the diamond behind its door into the cut whose icon its window shows. Its arrows turn the icons
/// over, and its big button starts the cut; while it cuts, its buttons only click.
/// </summary>
public class DiamondShapeChanger : DiamondSnapperHolder
{
    public const string ChangeIdle = "ChangeIdle";
    public const string ChangeProcess = "ChangeProcess";

    private const float SlideSeconds = 0.5f;
    private const float StartDelay = 0.4f;
    private const float CelebrationDelay = 0.5f;
    private static readonly Vector3 Pressed = new(0.85f, 0.85f, 1);
    private static readonly Vector3 Aside = new(0.5f, 0, 0);

    [Authored]
    protected Node m_ShapeIconParent = null!;

    /// <summary>
    /// Zero-based index of the icon on show. Cuts count from one, so icon 2 gives cut 3. The
    /// authored value must be a valid child index, since SetShapeType uses it unwrapped to find the
    /// icon that leaves.
    /// </summary>
    [Authored]
    protected int m_ShapeType;

    [Authored]
    protected DiamondShapeChangerDoor m_Doors = null!;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected Node m_Button = null!;

    protected bool m_InProcess;

    public int GetShapeType() => m_ShapeType;

    public bool IsInProcess() => m_InProcess;

    public DiamondShapeChangerDoor GetDoor() => m_Doors;

    public override void OnEnable()
    {
        base.OnEnable();
        m_Animation.Play(ChangeIdle);
    }

    public override void OnDisable()
    {
        ResetProcess();
        base.OnDisable();
    }

    /// <summary>The big button.</summary>
    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
        m_Button.LocalScale = Pressed;
        if (!m_InProcess && CanChangeDiamond())
            StartDiamondChange();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Button.LocalScale = Vector3.One;
    }

    public bool CanChangeDiamond() => HeldDiamond() is not null;

    public void StartDiamondChange()
    {
        // Guards only against an empty machine. Callers check m_InProcess first, as ActionDown
        // does, because a second call would start another Cut beside the first.
        if (!CanChangeDiamond())
            return;
        m_InProcess = true;
        if (m_Doors.IsOn())
        {
            m_Doors.SetOn(false, false);
            SoundManager.Instance.CreateAudio(MountainSounds.Floor1.DiamondMachineOpen, 0, false, Node, true);
        }
        SoundManager.Instance.CreateAudio(MountainSounds.Floor1.LabBubbles, 0, false, Node, true);
        StartRoutine(Cut());
    }

    /// <summary>Shows another icon, sliding the old one out on the side the arrow points away from.</summary>
    public void SetShapeType(int type)
    {
        var count = m_ShapeIconParent.Children.Count;
        if (count == 0)
            return;
        var old = m_ShapeType;
        // The direction comes from the raw number, before wrapping, so a step past an end still
        // slides the way the arrow asks: with four icons, 3 to 4 counts as forward though it lands
        // on icon 0.
        var back = type < old;
        var leaving = m_ShapeIconParent.Children[old];
        TweenLocalPosition.Begin(leaving, SlideSeconds, back ? -Aside : Aside, Easing.EaseInOut);
        // A negative number leaves a negative remainder in C#, so count is added and the remainder
        // taken again: with four icons, -1 gives 3 and 4 gives 0.
        var shown = (type % count + count) % count;
        var coming = m_ShapeIconParent.Children[shown];
        coming.LocalPosition = back ? Aside : -Aside;
        TweenLocalPosition.Begin(coming, SlideSeconds, Vector3.Zero, Easing.EaseInOut);
        m_ShapeType = shown;
    }

    public override void AnimationKeyFrame(string key)
    {
        base.AnimationKeyFrame(key);
        if (key == "Change")
            SafeRun(() => HeldDiamond()!.CreateDiamond(m_ShapeType + 1, HeldDiamond()!.GetColor()));
        else if (key == "Effect")
            RunChildsObjectScope<AchievementMarker>(marker =>
                marker.StartAchievement(AchievementType.SimpleAchievement, CelebrationDelay)
            );
    }

    /// <summary>Ends a cut under way at once. With nothing behind the door there is nothing to cut.</summary>
    public void ResetProcess()
    {
        // Without this test, a disable or a save would recut a resting diamond to whatever icon is
        // on show.
        if (!m_InProcess)
            return;
        // Stopping Cut means it can no longer clear the flag, so that is done below. The recut is
        // applied even if the Change key frame has already come; the arrows are locked meanwhile,
        // so it asks for the same cut again.
        StopAllRoutines();
        if (HeldDiamond() is { } diamond)
            diamond.CreateDiamond(m_ShapeType + 1, diamond.GetColor());
        m_InProcess = false;
    }

    public override void PreSave()
    {
        base.PreSave();
        ResetProcess();
        // ResetProcess leaves the clip alone, so the idle clip is started here to replace a
        // cutting one.
        m_Animation.Play(ChangeIdle);
    }

    /// <summary>Only an open door lets a diamond in.</summary>
    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        m_Doors.IsOn() && base.CanSnapOnlyObjectTest(snapper);

    private IEnumerator<Wait> Cut()
    {
        yield return Wait.Seconds(StartDelay);
        m_Animation.Play(ChangeProcess);
        // Gives the clip a frame to get going before it is polled. If it were not yet reported as
        // playing, the loop would end at once and unlock the buttons in the middle of the cut.
        yield return Wait.Frame;
        while (m_Animation.IsPlayingClip(ChangeProcess))
            yield return Wait.Frame;
        m_InProcess = false;
    }

    private Diamond? HeldDiamond() => GetAnySnappedSnapper()?.Get<Diamond>();
}

/// <summary>The machine's door: open, it lets a diamond in; shut, it keeps it.</summary>
public class DiamondShapeChangerDoor : Simple2StatesObject
{
    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    [Authored]
    protected PhysicsBody m_ColliderOpen = null!;

    [Authored]
    protected PhysicsBody m_ColliderClose = null!;

    public override void SetOn(bool on, bool silent)
    {
        m_On = on;
        m_Animation.Play(on, silent);
        m_ColliderOpen.EnableBy(!on, HashText);
        m_ColliderClose.EnableBy(on, HashText);
    }

    public void ToggleOn() => SetOn(!m_On, false);
}

/// <summary>Where a tap opens or shuts the machine's door.</summary>
public class DiamondShapeChangerDoorClick : InteractableObject
{
    [Authored]
    protected DiamondShapeChanger m_Changer = null!;

    [Authored]
    protected DiamondShapeChangerDoor m_Door = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // Keeps the door shut until the clip ends, so no diamond can be put in during a cut.
        if (m_Changer.IsInProcess())
            return;
        m_Door.ToggleOn();
        var sound = m_Door.IsOn()
            ? MountainSounds.Floor1.DiamondMachineClose
            : MountainSounds.Floor1.DiamondMachineOpen;
        SoundManager.Instance.CreateAudio(sound, 0, false, Node, true);
    }
}

/// <summary>An arrow that turns the machine's icons one way.</summary>
public class DiamondShapeChangerFormButton : InteractableObject
{
    [Authored]
    protected DiamondShapeChanger m_Changer = null!;

    [Authored]
    protected int m_Delta = 1;

    [Authored]
    protected Node m_Button = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
        m_Button.LocalScale = new Vector3(0.85f, 0.85f, 1);
        // Passes the plain sum, which may be -1 or one past the last icon; SetShapeType needs it
        // unwrapped to tell the direction.
        if (!m_Changer.IsInProcess())
            m_Changer.SetShapeType(m_Changer.GetShapeType() + m_Delta);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Button.LocalScale = Vector3.One;
    }
}
