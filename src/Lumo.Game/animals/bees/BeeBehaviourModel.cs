using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>How much nectar a bee carries.</summary>
public enum BeeState
{
    Full = 0,
    Empty = 1,
    Half = 2,
}

/// <summary>
/// A garden bee: it rests in its hive, flies out to sip on a free flower and takes the nectar home, where it turns to
/// honey. Thrown, it keeps the push, then darts off and decides anew.
/// </summary>
public class BeeBehaviourModel : LeviathanInertionBehaviourModel
{
    [SoundNames]
    public const string BuzzSound = "Gardens_BeeFly";

    /// <summary>Past this much sipping a bee is full.</summary>
    private const float FullTime = 4;

    protected float m_TimeOnFlower;
    protected BeeHome? m_Home;
    protected AudioElement? m_BuzzSound;

    public BeeBehaviourModel()
    {
        Add<BeePostDragPlacementModel>("PostDrag");
        Add<BeeAroundHomePlacementModel>("AroundHouse");
        Add<BeeHomePlacementModel>("Home");
        Add<BeeHomeIdlePlacementModel>("HomeIdle");
        Add<BeeHomeOutPlacementModel>("HomeOut");
        Add<BeeFlowerPlacementModel>("Flower");
        Add<BeeFlowerIdlePlacementModel>("FlowerIdle");
        Add<BeeSelectorPlacementModel>("Selector");
    }

    public override void Init()
    {
        base.Init();
        m_BuzzSound = SoundManager.Instance.OrNull()?.CreateAudioLoop(BuzzSound, Node, true, new Volume(1));
    }

    /// <summary>The bee's hive: the first in the place, found once.</summary>
    public BeeHome? GetHome()
    {
        if (!m_Home.Exists())
            m_Home = Stage.FindFirst<BeeHome>();
        return m_Home;
    }

    public void AddTimeOnFlower(float time) => m_TimeOnFlower += time;

    public void ClearFlowerTime() => m_TimeOnFlower = 0;

    public float GetFlowerTime() => m_TimeOnFlower;

    public BeeState GetFlowerState() =>
        m_TimeOnFlower == 0 ? BeeState.Empty
        : m_TimeOnFlower > FullTime ? BeeState.Full
        : BeeState.Half;

    public void ToggleBuzzSound(bool on) => m_BuzzSound?.Pause(!on);
}

public static class BeeModels
{
    /// <summary>The bee a model belongs to, or none when a butterfly or a bird flies by the same law.</summary>
    public static BeeBehaviourModel? Bee(this PlacementModelBase model) => model.GetParent() as BeeBehaviourModel;

    /// <summary>Plays a clip on every animator of the animal.</summary>
    public static void PlayClip(this PlacementModelBase model, string clip) =>
        model.RunChilds<BeeAnimator>(animator => animator.Play(clip));

    /// <summary>Turns every facing dragger of the animal.</summary>
    public static void Face(this PlacementModelBase model, bool flip) =>
        model.Run<Creatures.FlipObjectDragger>(dragger => dragger.SetFlip(flip));

    /// <summary>Switches the animal's bodies, and those of all it carries, for its stay in the hive.</summary>
    public static void EnableHomeBodies(this PlacementModelBase model, bool on) =>
        model.RunChilds<Contact.PhysicsBody>(body => body.EnableBy(on, BeeHome.BodyReason));
}
