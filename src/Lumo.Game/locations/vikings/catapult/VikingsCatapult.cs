/*
 * Runs one shot at a time through a press, a release, a flight and a return to rest. ActionUp
 * starts Launch if the bucket holds something; Launch sets m_MoveHolder to 0, and from then on
 * OnStep carries the bucket along the path, offers the shot to a dragon once and calls Land past
 * the end. Land picks eating, spitting or a plain return, each finished by a routine that turns
 * m_Collider on again. InstantFinalization cuts any of this short, so whatever a routine would
 * have restored has to be restored there too.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The beach's catapult: pressed, it winds up and a water dragon rises out of the sea; let go, it flings what lies in
/// its bucket, which the water dragon eats or spits back ashore, unless a hovering dragon snatches it on the way.
/// </summary>
public class VikingsCatapult : InteractableObject
{
    /// <summary>
    /// Progress per second at full speed: a whole flight takes 1 / 0.7, about 1.43 seconds. Slowed,
    /// it gains 0.7 * 0.7 = 0.49 a second.
    /// </summary>
    public const float FlightRate = 0.7f;
    public const float SlowedSpeed = 0.7f;
    public const float DragonChanceAt = 0.3f;
    public const float MouthReach = 0.8f;
    public const float DragonBusyTime = 1.7f;
    public const float LeastSpitArc = 1.5f;
    public const float SpitArcSpread = 1;

    private const float LaunchDelay = 0.1f;
    private const float PathStart = 0.065f;
    private const float PathEnd = 0.935f;
    private const int DragonDraw = 1000;
    private const float SpitLead = 0.4f;
    private const float SpitSettle = 1.5f;
    private const float WindBackLead = 0.5f;
    private const float SinkTime = 0.3f;
    private const float EatShrink = 0.5f;
    private const float CrumbsTime = 1;
    private const float CrumbsBehind = 0.5f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private PhysicsBody m_Collider = null!;

    /// <summary>The flight path's points, in order; the first and last only bend its ends.</summary>
    [Authored]
    private Node[] m_Transforms = [];

    [Authored]
    private Node m_HolderTransform = null!;

    [Authored]
    private SnapperHolder m_Holder = null!;

    [Authored]
    private ClipPlayer m_DragonAnimation = null!;

    [Authored]
    private Node m_DragonSnapPosition = null!;

    [Authored]
    private Node m_DragonCenterTransform = null!;

    [Authored]
    private Node m_DragonLeftTransform = null!;

    [Authored]
    private Node m_DragonRightTransform = null!;

    [Authored]
    private PhysicsCapsule m_DragonsCatchZone = null!;

    /// <summary>Where a dragon that took the shot goes afterwards.</summary>
    [Authored]
    private ColorDragonCallBase m_Caller = null!;

    /// <summary>The sign that says "press me", while the catapult is at rest.</summary>
    [Authored]
    private Node m_ButtonTransform = null!;

    [Authored]
    private Node[] m_WaterColliders = [];

    /// <summary>The shore where spat things land.</summary>
    [Authored]
    private PhysicsCapsule m_FallPlace = null!;

    private float m_Time;
    private Vector3[] m_Positions = [];
    /// <summary>
    /// Progress along the path from 0 to 1; a negative value means that nothing flies and OnStep
    /// has nothing to do.
    /// </summary>
    private float m_MoveHolder = float.MinValue;
    private float m_Speed = 1;
    private AudioElement? m_AudioLoop;
    private AudioElement? m_FlyAudio;
    private bool m_DragonAsked;

    /// <summary>
    /// Still false during the short delay in Launch, and false again as soon as the shot lands,
    /// even while the water dragon chews.
    /// </summary>
    public bool IsFlying() => m_MoveHolder >= 0;

    public override void Init()
    {
        base.Init();
        m_AudioLoop = SoundManager.Instance.CreateAudioLoop(VikingSounds.WoodSpin, Node, true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        var r = Rng.Value;
        // A random mix of the two side nodes: an r of 0 gives the right one, 1 the left one, and
        // 0.25 a point a quarter of the way from right to left.
        m_DragonCenterTransform.LocalPosition =
            r * m_DragonLeftTransform.LocalPosition + (1 - r) * m_DragonRightTransform.LocalPosition;
        m_Time = Time.Now;
        m_Animation.CrossFade("Ready", 0.1f);
        m_DragonAnimation.CrossFade("In", 0.5f);
        m_ButtonTransform.SetActive(false);
        m_AudioLoop?.Pause(false);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_AudioLoop?.Pause(true);
        // Clears the slowdown that a dragon may have left from the flight before.
        m_Speed = 1;
        m_Animation.CrossFade("Go", 0.15f);
        if (m_Holder.GetAnySnappedSnapper() is not null)
        {
            StartRoutine(Launch());
            m_FlyAudio = SoundManager.Instance.CreateAudio(CastleSounds.Floor3.RockFly4, 0, false, Node, true);
        }
        else
        {
            // With an empty bucket there is no flight and so no Land to wind things back, which is
            // why it is done here.
            m_Animation.CrossFade("Idle", 1);
            m_DragonAnimation.CrossFade("Out", 0.5f);
        }
        SoundManager.Instance.CreateAudio(CastleSounds.Floor3.CatapultFireOnly, 0, false, Node, true);
        // The sign comes back at the release, while a loaded shot may still be in the air.
        m_ButtonTransform.SetActive(true);
    }

    /// <summary>A dragon has the shot in its hands or mouth: the catapult lets go of it and rests.</summary>
    public void Catching()
    {
        // InstantFinalization does not empty the bucket, so the shot has to be released here
        // before the bucket goes home.
        m_Holder.ReleaseForced();
        InstantFinalization();
    }

    /// <summary>A dragon is going for the shot: the bucket flies on slower so that it can be reached.</summary>
    public void SlowDown() => m_Speed = SlowedSpeed;

    /// <summary>The point of the flight path at a progress from 0 to 1; a progress past the end keeps to the last bend.</summary>
    public Vector3 GetPosition(float a)
    {
        // Needs at least four points, for Clamp throws when n - 2 is below 0. With seven points n
        // is 5: progress 0 gives along = 0.325, in bend 0, and progress 1 gives (0.735 + 0.065) *
        // 5 = 4, which is held to bend 3 with mu 1, the end of the last bend.
        var n = m_Positions.Length - 2;
        var along = ((PathEnd - 1f / n) * a + PathStart) * n;
        var k = Math.Clamp((int)MathF.Floor(along), 0, n - 2);
        var mu = Math.Clamp(along - k, 0, 1);
        return Hermite.Hermite3D(m_Positions, k, mu, 0, 0);
    }

    public override void OnStep()
    {
        base.OnStep();
        if (m_MoveHolder < 0)
            return;
        m_HolderTransform.Position = GetPosition(m_MoveHolder);
        var before = m_MoveHolder;
        m_MoveHolder += m_Speed * FlightRate * Time.Delta;
        // True only on the step that crosses 0.3, for example from 0.29 to 0.301, so the chance
        // comes once in a flight however long the steps are.
        if (before < DragonChanceAt && m_MoveHolder >= DragonChanceAt && !m_DragonAsked)
            OfferToADragon();
        if (m_MoveHolder > 1)
            Land();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        InstantFinalization();
    }

    /// <summary>
    /// A save made during a flight finds the bucket at home and the mouth cleared.
    /// </summary>
    public override void PreSave() => InstantFinalization();

    /// <summary>Brings everything to rest at once: no flight, the bucket home, the water dragon down, its mouth empty.</summary>
    public void InstantFinalization()
    {
        // Stops Launch, Spit and Return wherever they are, so the sounds, the collider and the
        // clips they would have seen to are settled by the lines below.
        StopAllRoutines();
        m_AudioLoop?.Pause(true);
        m_FlyAudio?.Pause(true);
        m_Collider.EnableBy(true, HashText);
        m_MoveHolder = float.MinValue;
        m_HolderTransform.LocalPosition = Vector3.Zero;
        // OnDisable leads here as well, and the clips are faded only while the node is active.
        if (Node.IsActive)
        {
            m_Animation.CrossFade("Idle", 1);
            m_DragonAnimation.CrossFade("Out", 0.5f);
        }
        foreach (var model in MouthModels())
        {
            model.UnLockForced();
            model.CreatePlacementModel("PostDrag");
            model.InstantFinalization();
        }
    }

    private IEnumerator<Wait> Launch()
    {
        // Off under the same key that Spit, Return and InstantFinalization turn it on with; it
        // stays off through the flight and the winding back.
        m_Collider.EnableBy(false, HashText);
        yield return Wait.Seconds(LaunchDelay);
        // Brings the nodes to the clip's current pose before their places are read. The path is
        // then a copy, so nodes that move later do not bend a flight under way.
        m_Animation.Sample();
        m_Positions = Array.ConvertAll(m_Transforms, point => point.Position);
        m_DragonAsked = false;
        m_MoveHolder = 0;
    }

    private void OfferToADragon()
    {
        // Only an even draw goes on, about half of them. Shot can be null here even in a flight,
        // as ActionUp asks for a snapper and not for a DynamicObject.
        if (Rng.Range(0, DragonDraw) % 2 != 0 || Shot() is not { } shot)
            return;
        // The first active dragon inside the zone gets the shot, not the nearest. It is handed
        // Catching and SlowDown to call back, so the flight goes on until it calls Catching or the
        // shot lands.
        foreach (var dragon in Stage.FindAll<ColorDragonBehaviourModel>())
        {
            if (!dragon.Node.IsActive || !m_DragonsCatchZone.Collides(dragon.Node.Position.XY()))
                continue;
            m_DragonAsked = true;
            var key = shot.Node.Get<FoodParameters>() is not null ? "CatapultEating" : "CatapultCatching";
            dragon.CreatePlacementModel(
                key,
                "",
                new ColorDragonCatchPlacementModelParams(shot, Catching, SlowDown, m_Caller)
            );
            return;
        }
    }

    private void Land()
    {
        m_FlyAudio?.Pause(true);
        // The water colliders are off only while the shot is released and handed on; they return
        // at the end of this same call.
        SetWater(false);
        m_MoveHolder = float.MinValue;
        // Has to be read before the release, since Shot finds the thing through the holder's
        // snapper.
        var shot = Shot();
        m_Holder.ReleaseForced();
        m_HolderTransform.LocalPosition = Vector3.Zero;
        // Only the sideways distance to the mouth counts, and one of exactly MouthReach is already
        // a miss. A missed shot is simply released, and the catapult winds back without waiting.
        if (shot is null)
            StartRoutine(Return(0));
        else if (MathF.Abs(shot.Node.Position.X - m_DragonSnapPosition.Position.X) >= MouthReach)
            StartRoutine(Return(0));
        else if (shot.Node.Get<FoodParameters>() is { } food)
        {
            Eat(shot, food);
            StartRoutine(Return(DragonBusyTime));
        }
        else
        {
            TakeIntoMouth(shot);
            StartRoutine(Spit(DragonBusyTime));
        }
        SetWater(true);
    }

    private void Eat(DynamicObject shot, FoodParameters food)
    {
        foreach (var model in shot.Node.GetAll<BehaviourModelBase>())
        {
            model.UnLockForced();
            m_DragonAnimation.CrossFade("Eat", 0.5f);
            SoundManager.Instance.CreateAudio(VikingSounds.WaterDragonChew, 0, false, Node, true);
            // Keeps its place in the world under the new parent, then takes the mouth's depth, so
            // the shrinking starts from where it landed.
            shot.Node.SetParent(m_DragonSnapPosition, keepWorld: true);
            shot.Node.LocalPosition = shot.Node.LocalPosition.WithZ(0);
            model.CreatePlacementModel(
                "ShrinkDestroy",
                "",
                new StandardMoveShrinkDestroyPlacementModelParams(
                    m_DragonSnapPosition,
                    Vector3.Zero,
                    Vector3.One,
                    EatShrink,
                    () => Crumbs(food.m_Color),
                    0
                )
            );
        }
    }

    private void Crumbs(Color color)
    {
        // Two bursts in the food's colour, one twice the size of the other; each is coloured
        // before it starts to emit.
        foreach (var scale in (float[])[1, 2])
        {
            var effect = ParticleManager.CreateEffect(
                ParticleType.Eating,
                new Vector3(0, 0, -0.02f),
                m_DragonSnapPosition,
                CrumbsTime
            );
            effect.Position -= new Vector3(0, 0, CrumbsBehind);
            effect.LocalScale = new Vector3(scale);
            if (effect.Get<ParticleEmitter>() is { } crumbs)
            {
                Misc.SetStartColor(crumbs, color);
                Misc.EnableEmission(crumbs, true);
            }
        }
    }

    /// <summary>
    /// Holds the thing at the mouth node; Spit and InstantFinalization find it again through that
    /// node's children.
    /// </summary>
    private void TakeIntoMouth(DynamicObject shot)
    {
        foreach (var model in shot.Node.GetAll<BehaviourModelBase>())
        {
            model.UnLockForced();
            m_DragonAnimation.CrossFade("Spit", 0.25f);
            model.CreatePlacementModel(
                "Snap",
                "",
                new StandardSnapPlacementModelParams(
                    m_DragonSnapPosition,
                    Vector3.Zero,
                    true,
                    Vector3.Zero,
                    Vector3.One,
                    static () => { }
                )
            );
        }
    }

    /// <summary>
    /// t is the time until the thing leaves the mouth and must be at least SpitLead, as the sound
    /// comes that much earlier. With 1.7 the sound plays at 1.3 seconds, the drop begins at 1.7,
    /// and the collider is back after 1.7 + 1.5 + 0.5 + 0.3 = 4 seconds.
    /// </summary>
    private IEnumerator<Wait> Spit(float t)
    {
        yield return Wait.Seconds(t - SpitLead);
        SoundManager.Instance.CreateAudio(VikingSounds.WaterDragonSpit, 0, false, Node, true);
        yield return Wait.Seconds(SpitLead);
        foreach (var model in MouthModels())
        {
            // Each model gets its own random spot on the shore and an arc height between 1.5 and
            // 2.5.
            var landing = new ObjectDropPlacementModelParams
            {
                m_Position = m_FallPlace.GetRandomPoint().WithZ(0),
                m_Height = LeastSpitArc + Rng.Range(0f, SpitArcSpread),
            };
            model.UnLockForced();
            model.CreatePlacementModel("Drop", "", landing);
        }
        yield return Wait.Seconds(SpitSettle);
        m_Animation.CrossFade("Idle", 1);
        yield return Wait.Seconds(WindBackLead);
        m_DragonAnimation.CrossFade("Out", 0.5f);
        yield return Wait.Seconds(SinkTime);
        m_Collider.EnableBy(true, HashText);
    }

    /// <summary>
    /// The collider is back 0.8 seconds after t: 0.8 after a miss, 2.5 after a meal. The winding
    /// sound runs only for those last 0.8 seconds.
    /// </summary>
    private IEnumerator<Wait> Return(float t)
    {
        yield return Wait.Seconds(t);
        m_AudioLoop?.Pause(false);
        m_Animation.CrossFade("Idle", 1);
        yield return Wait.Seconds(WindBackLead);
        m_DragonAnimation.CrossFade("Out", 0.5f);
        yield return Wait.Seconds(SinkTime);
        m_AudioLoop?.Pause(true);
        m_Collider.EnableBy(true, HashText);
    }

    /// <summary>
    /// Null when the bucket is empty, and also when what is snapped there does not belong to a
    /// DynamicObject.
    /// </summary>
    private DynamicObject? Shot() => m_Holder.GetAnySnappedSnapper()?.GetParentObject() as DynamicObject;

    /// <summary>
    /// Builds a finished list from a copy of the children, so callers can send things out of the
    /// mouth while they loop over it.
    /// </summary>
    private List<BehaviourModelBase> MouthModels() =>
        [.. m_DragonSnapPosition.Children.ToList().SelectMany(child => child.GetAll<BehaviourModelBase>())];

    private void SetWater(bool on)
    {
        foreach (var water in m_WaterColliders)
            water.SetActive(on);
    }
}
