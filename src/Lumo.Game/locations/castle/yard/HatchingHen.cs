using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A hen who hatches eggs into people. Held over her, an egg surprises her; dropped on her, she takes it under her, rolls
/// it down to her little stage, the curtains part and someone new comes out. Idle, she blinks and clucks now and then.
/// </summary>
public class HatchingHen : InteractableObject
{
    /// <summary>What an egg that hatches carries.</summary>
    public const string EggTag = "HatchableEgg";

    /// <summary>The hint that tells of eggs, finished once an egg has been hatched.</summary>
    public const string EggHintKey = "EggDynamic";

    private const int RollAnimations = 4;
    private const float TuckSeconds = 0.3f;
    private const float HatchDelay = 0.75f;
    private const int LeastCluckSeconds = 8;
    private const int MostCluckSeconds = 16;
    private const int LeastBlinkSeconds = 4;
    private const int MostBlinkSeconds = 8;
    private const int BlinkLayer = 2;

    [Authored]
    protected StaticHint? m_Hint;

    protected List<Node> m_Egg = [];
    protected Node? m_ActiveEgg;
    protected int m_RollAnimCounter = 1;

    [Authored]
    protected Animator[] m_AnimatorsCurtains = [];

    protected Animator m_Animator = null!;
    protected Node? m_RollStart;
    protected Node? m_RollEnd;
    protected Node m_Hatcher = null!;

    public bool IsHatching() => m_ActiveEgg.Exists();

    public int GetRollAnimCounter() => m_RollAnimCounter;

    public override void Init()
    {
        base.Init();
        m_Animator = Require<Animator>();
        m_RollStart = Node.Find("RollStart");
        m_RollEnd = Node.Find("RollEnd");
        m_Hatcher = Node.Find("Hatcher")!;
    }

    public override void OnEnable()
    {
        base.OnEnable();
        BuildCharacterIfInProgress(true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        if (IsHatching())
            return;
        base.ActionDown(position, finger);
        LookSurprised();
        m_Animator.SetTrigger("Clicked");
        // A hen may have no hint of her own.
        m_Hint?.StartHint();
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        var egg = other.GetRoot();
        if (!IsEgg(egg) || egg.Get<DynamicObject>()?.IsPressed() != true || m_Egg.Contains(egg))
            return;
        m_Egg.Add(egg);
        RefreshEnters();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (!other.Exists() || other.GetRoot() is not { } egg || !IsEgg(egg))
            return;
        if (m_Egg.Remove(egg))
            RefreshEnters();
    }

    /// <summary>An egg let go on her is offered the hatching, against whatever else lies under it.</summary>
    public override void ColliderInteractsOnActionUp(PhysicsBody other, bool initiator)
    {
        var egg = other.GetRoot();
        if (!initiator || IsHatching() || !egg.Exists() || !m_Egg.Contains(egg))
            return;
        AddInteraction(egg.Require<DynamicObject>(), this, () => TakeEgg(egg), Node.Position.Z);
    }

    /// <summary>Whether she looks up at an egg held over her.</summary>
    public void RefreshEnters()
    {
        if (IsHatching())
            return;
        m_Egg.RemoveAll(egg => !egg.Exists());
        var over = m_Egg.Count > 0;
        m_Animator.SetBool("EggOverHen", over);
        if (over)
            LookSurprised();
    }

    /// <summary>Her hatching clip: her beak opens.</summary>
    public void AnimateMouth() => m_Animator.SetTrigger("Cluck");

    /// <summary>Her hatching clip: the curtains of her stage open, or close.</summary>
    public void PlayCurtainAnimation()
    {
        foreach (var curtains in m_AnimatorsCurtains)
            curtains.SetTrigger("ToggleCurtains");
    }

    /// <summary>Her hatching clip: the egg rolls down to the stage, each time along the next of the four ways.</summary>
    public void RollDownEgg()
    {
        m_Animator.SetBool("EggOverHen", false);
        if (!IsHatching())
            return;
        SoundManager.Instance.CreateAudio(CastleSounds.Floor1.EggHatch, 0, false, Node, true);
        m_Hatcher.Require<Animator>().SetTrigger("Move" + m_RollAnimCounter);
        m_RollAnimCounter = m_RollAnimCounter % RollAnimations + 1;
    }

    /// <summary>Ends a hatch: the egg is let go of, and a moment later the one inside comes out.</summary>
    public IEnumerator<Wait> BuildCharacterMethod(Animator animator)
    {
        if (!m_ActiveEgg.Exists())
            yield break;
        m_ActiveEgg.SetParent(null);
        animator.Play("Idle", 0, 0);
        yield return Wait.Seconds(HatchDelay);
        if (BuildCharacterIfInProgress(false) is { } hatched)
            AdvancedMonoBehaviour_Old.StaticRunChildsObjectScope<AchievementMarker>(
                hatched.Get<ObjectBase>(),
                marker => marker.StartAchievement(AchievementType.CharacterCreation, 0)
            );
    }

    /// <summary>Hatches the egg under way at once; silent, the newcomer lands without a fall.</summary>
    public Node? BuildCharacterIfInProgress(bool silent)
    {
        if (!m_ActiveEgg.Exists())
        {
            m_ActiveEgg = null;
            return null;
        }
        var egg = m_ActiveEgg;
        var hatched = egg.Require<ObjectInstanceCreator>().CreateObject();
        hatched.Position = egg.Position;
        hatched.LocalRotation = Quaternion.Identity;
        hatched.LocalScale = Vector3.Zero;
        foreach (var behaviour in hatched.GetAllInChildren<BehaviourModelBase>())
        {
            behaviour.CreatePlacementModel("PostDrag");
            if (silent)
                behaviour.InstantFinalization();
        }
        GameObjectHelper.SafeDestroyObject(egg);
        m_ActiveEgg = null;
        m_Egg.Remove(egg);
        RefreshEnters();
        AutoBehaviouEnable(true);
        return hatched;
    }

    /// <summary>Stops her idle clucking and blinking, and with <paramref name="e"/> starts them afresh.</summary>
    public void AutoBehaviouEnable(bool e)
    {
        StopAllRoutines();
        if (!e)
            return;
        StartRoutine(Cluck());
        StartRoutine(Blink());
    }

    public override void ResetState()
    {
        base.ResetState();
        AutoBehaviouEnable(true);
    }

    public override void PreSave()
    {
        base.PreSave();
        BuildCharacterIfInProgress(true);
    }

    private void TakeEgg(Node egg)
    {
        if (IsHatching() || !egg.Exists())
            return;
        AutoBehaviouEnable(false);
        // She holds it now: it neither falls nor answers a finger until it hatches.
        foreach (var behaviour in egg.GetAll<BehaviourModelBase>())
            behaviour.CreatePlacementModel("");
        egg.SetParent(m_Hatcher);
        SoundManager.Instance.CreateAudio(CastleSounds.Floor1.HenActivate, 0, false, Node, true);
        TweenAdaptive.Begin(egg).Stop().LocalPosition(Vector3.Zero, TuckSeconds).Go();
        m_Animator.SetTrigger("Hatch");
        m_ActiveEgg = egg;
        if (m_Hint.Exists())
            m_Hint.Forget();
        HintsManager.Instance.OrNull()?.FinalizeKey(EggHintKey);
    }

    private IEnumerator<Wait> Cluck()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(LeastCluckSeconds, MostCluckSeconds));
            LookSurprised();
        }
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(LeastBlinkSeconds, MostBlinkSeconds));
            m_Animator.Play("Blink", BlinkLayer, 0);
        }
    }

    private void LookSurprised() =>
        RunChilds<HatchEmotions>(face => face.PlayExpression(ExpressionType.Wow, loop: false, silent: false, time: 1));

    private static bool IsEgg(Node? root) => root.Exists() && root.Tag == EggTag;
}
