using Lumo.Animals;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The home an egg has just left, which it does not choose again at once.</summary>
public class SuperEggHomeOutToHomerParams(SuperEggsHome? home) : PlacementModelBaseParams
{
    public SuperEggsHome? m_Home = home;
}

/// <summary>An egg runs over the grass to a free home, chattering as it sets off, and climbs its track inside.</summary>
public class SuperEggHomePlacementModel : AutomaticsMoveAndTrackPlacementModel
{
    public const string Key = "Home";
    private const float Speed = 3.2f;
    private const float ChatterDelay = 0.5f;
    private const int ChatterCount = 3;
    private const float ChatterGap = 0.5f;
    private const string PostDragKey = "PostDrag";

    protected SuperEggsHome? m_Home;
    protected float m_EmotionTime;
    protected bool m_HomeReached;
    protected AudioElement? m_Audio;

    public SuperEggHomePlacementModel()
    {
        m_MoveSpeed = Speed;
        m_TrackSpeed = Speed;
    }

    protected SuperEggBehaviourModel Egg => (SuperEggBehaviourModel)m_Parent;

    public bool IsHomeReached() => m_HomeReached;

    public SuperEggsHome? GetHome() => m_Home;

    public override void Construct()
    {
        var skip = (m_Parameters as SuperEggHomeOutToHomerParams)?.m_Home;
        // With every other home taken, the egg goes back into the one it has just left, if it is still free.
        m_Home = Egg.GetRandomHome(skip) ?? (skip.Exists() && skip.IsHomeEmpty() ? skip : null);
        if (!ConstructAfterHomeSet())
            return;
        m_EmotionTime = ChatterDelay;
    }

    /// <summary>
    /// Reserves the home and sets off for it. With nowhere to go the egg falls where it stands: the place always has
    /// more free homes than eggs on the way, so this is only a crowded moment.
    /// </summary>
    protected bool ConstructAfterHomeSet()
    {
        if (!m_Home.Exists() || m_Home.m_Track.Length == 0)
        {
            m_Home = null;
            m_Parent.CreatePlacementModel(PostDragKey);
            return false;
        }
        m_Home.RegisterEgg(Egg);
        // An egg sent off from a holder walks away from it: it is no longer held there, and may be held at its home.
        LetGo(m_Parent);
        base.Construct();
        StartAnimation();
        m_Audio = SoundManager.Instance.CreateAudioLoop(GardensSounds.Run, GetTransform(), true);
        m_Audio?.Pause(false);
        return true;
    }

    public virtual void StartAnimation() => Play("Run");

    public override Vector3 GetFinalPosition() => m_Home.Exists() ? m_Home.m_Track[0].Position : Vector3.Zero;

    public override Node[]? GetTrack() => m_Home?.m_Track;

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (m_EmotionTime <= 0)
            return;
        m_EmotionTime -= Time.FixedDelta;
        if (m_EmotionTime <= 0)
            m_Parent.Get<SuperEggEmotions>()?.PlayRandom(ChatterCount, 0, ChatterGap);
    }

    public override void EndPointReached()
    {
        base.EndPointReached();
        if (!m_Home.Exists())
            return;
        var flip = m_Home.GetMoveFlip();
        Run<FlipObjectDragger>(facing => facing.SetFlip(flip));
        m_Home.OnHomeTrackStart();
        m_HomeReached = true;
    }

    public override void InstantFinalization()
    {
        if (m_Home is not { } home || !home.Exists())
            return;
        m_HomeReached = true;
        base.InstantFinalization();
        if (home is not SuperEggPosterHome)
            return;
        // Arriving at once on the poster pushes its egg off: that fall is finished at once too, as a save needs.
        foreach (var other in Stage.FindAll<SuperEggBehaviourModel>())
        {
            if (other != Egg && other.GetCurModelType() == PostDragKey)
                other.InstantFinalization();
        }
    }

    public override PlacementModelBase? Finalizing() =>
        m_Parent.CreatePlacementModel(SuperEggHomeIdlePlacementModel.Key);

    /// <summary>Tells the egg it is no longer held by whatever held it, without moving it.</summary>
    public static void LetGo(BehaviourModelBase egg)
    {
        foreach (var snapper in egg.Node.GetAllInChildren<Snapper>())
        {
            if (snapper.GetSnapperHolder() is { } holder)
                snapper.OnReleased(holder);
        }
    }

    public override void Destruct()
    {
        base.Destruct();
        if (m_Home.Exists() && m_Home.GetRegisteredModel() == Egg)
            m_Home.UnregisterEgg();
        m_Audio?.Stop();
        m_Audio = null;
    }
}
