using Lumo.Application;
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Objects;

/// <summary>A slot that always has one thing waiting: when it is taken, the next pops up.</summary>
public class ExchangeObjectInstanceCreator : ObjectInstanceCreatorNoClick
{
    private const int StepsBetweenChecks = 100;
    private const string AnchorName = "ICTrans";
    private const int SoundDraws = 10000;

    [Authored]
    protected Node m_ExchangeTransform = null!;

    [Authored]
    private Node? m_ParticlesTransform;

    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    /// <summary>Slots that move on to their next source together with this one.</summary>
    [Authored]
    private ExchangeObjectInstanceCreator[] m_Friends = [];

    [Authored]
    private SoundType[] m_ApearSound = [];

    [Authored]
    private float m_SoundDelay = 0.4f;
    private int m_Hash;

    public override void Init()
    {
        base.Init();
        m_Animation.SetAnimationEndMethod(End_Method);
        m_Hash = Hash;
    }

    public override void PostLoad() => AnimationFinish();

    public override void OnFixedStep()
    {
        if ((AdvancedTime.Instance.m_FixedFrame + m_Hash) % StepsBetweenChecks == 0 && !IsLocationAway())
            AddObjectIfNeeded(silent: false);
    }

    /// <summary>
    /// While a location loads, or stays behind once the child has left it, nothing new may appear in it: the save
    /// holds the slot as the child left it, and so must the place the child comes back to.
    /// </summary>
    protected static bool IsLocationAway() =>
        StateManager.Instance.OrNull()?.GetState() is { } state && state is not GamePlayState { IsLoaded: true };

    public override Node CreateObject(int index)
    {
        var thing = base.CreateObject(index);
        foreach (var friend in m_Friends)
            friend.SetIndex(friend.GetIndex() + 1);
        return thing;
    }

    public bool IsReady() => m_ExchangeTransform.GetInChildren<DynamicObject>(includeInactive: true) is not null;

    public virtual void AddObjectIfNeeded(bool silent)
    {
        if (IsReady())
            return;
        var thing = CreateObject();
        thing.SetParent(m_ExchangeTransform);
        var anchor = FindInObjectScope(thing, AnchorName);
        var turn = anchor?.LocalRotation ?? Quaternion.Identity;
        thing.LocalPosition = (-anchor?.LocalPosition ?? Vector3.Zero).RotatedBy(turn);
        thing.LocalScale = Vector3.One;
        thing.LocalRotation = turn;
        SetTouchable(thing, false);
        foreach (var sprout in thing.GetAllInChildren<MagicAnimalSproutRelease>(includeInactive: true))
            sprout.SetInCreator();

        m_Animation.Play(false, fast: true);
        m_Animation.Play(true, fast: false);
        if (!silent)
            m_ParticlesTransform?.SetActive(true);
        if (m_ApearSound.Length > 0)
            SoundManager.Instance.CreateAudio(
                m_ApearSound[Misc.RandomL(SoundDraws) % m_ApearSound.Length],
                m_SoundDelay,
                false,
                Node,
                true
            );
    }

    /// <summary>Lets the waiting thing fall out.</summary>
    public void DropItem()
    {
        foreach (var behaviour in m_ExchangeTransform.GetAllInChildren<BehaviourModelBase>(includeInactive: true))
        {
            SetTouchable(m_ExchangeTransform, true);
            behaviour.CreatePlacementModel("PostDrag");
        }
    }

    public void End_Method(bool forward)
    {
        if (forward)
            AnimationFinish();
    }

    public void AnimationFinish()
    {
        SetTouchable(m_ExchangeTransform, true);
        m_ParticlesTransform?.SetActive(false);
        m_Animation.Play(true, fast: true);
    }

    private void SetTouchable(Node root, bool touchable)
    {
        foreach (var body in root.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(touchable, $"{m_Hash}");
    }
}
