/*
 * Drives the bin's lid clips and sounds from three sources: a finger's press, carried things
 * entering and leaving its collider, and a thing snapped into it. It also keeps a simulation zone
 * at the bin's position, created on load or first start, moved along every few fixed steps and
 * stopped on destruction.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A bin that lifts its lid for what may go in as it is carried near, and chews what is dropped in.</summary>
public sealed class RubishBin : TrashCan
{
    public const string Pressed = "Pressed";
    public const string Open = "Open";
    public const string Close = "Close";
    public const string Snapped = "Snapped";

    /// <summary>
    /// The zone follows the bin only on each tenth fixed step, so it can lag briefly behind a
    /// moving bin.
    /// </summary>
    private const int ZoneSteps = 10;
    private const float PressOpenDelay = 0.1f;
    private const float PressCloseDelay = 0.9f;
    private const float FirstChew = 0.2f;
    private const float SecondChew = 0.6f;
    private const float SnapEcho = 0.3f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private SoundType m_OpenSound;

    [Authored]
    private SoundType m_CloseSound;

    [Authored]
    private SoundType m_ChewSound;

    /// <summary>
    /// Made by whichever of PostLoad and Init runs first; the other finds it there and reuses it.
    /// </summary>
    private DynamicSimulationEntity? m_DynamicSimulations;
    private int m_FrameCounter;

    public override void Init()
    {
        base.Init();
        // Placed anew, with no load to come.
        m_DynamicSimulations ??= NewZone();
        m_DynamicSimulations.Create(Node.Position, Node);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        // A load comes before the first start.
        m_DynamicSimulations ??= NewZone();
        m_DynamicSimulations.Create(Node.Position, Node);
    }

    public override void OnFixedStep()
    {
        if (++m_FrameCounter % ZoneSteps == 0)
            m_DynamicSimulations?.Update(Node.Position);
    }

    public override void OnDestroy()
    {
        m_DynamicSimulations?.Stop(Node.Position, Node);
        base.OnDestroy();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // A press during any clip is ignored, so repeated taps neither restart the lid nor stack
        // up its sounds.
        if (m_Animation.IsPlaying)
            return;
        m_Animation.Play(Pressed);
        // Both sounds are queued at once, 0.1 and 0.9 seconds ahead, because the Pressed clip both
        // opens and closes the lid.
        Sound(m_OpenSound, PressOpenDelay);
        Sound(m_CloseSound, PressCloseDelay);
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        // Things that are not being carried, or cannot be recycled, leave the lid alone. Unlike a
        // press, an accepted thing cross-fades over a clip already playing.
        if (!IsCarriedRubbish(other))
            return;
        m_Animation.CrossFade(Open);
        Sound(m_OpenSound, 0);
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (!IsCarriedRubbish(other))
            return;
        m_Animation.CrossFade(Close);
        Sound(m_CloseSound, 0);
    }

    public override void Snap(Snapper snapper)
    {
        m_Animation.CrossFade(Snapped);
        // Two chews are queued, 0.2 and 0.6 seconds after the thing goes in.
        Sound(m_ChewSound, FirstChew);
        Sound(m_ChewSound, SecondChew);
        base.Snap(snapper);
    }

    /// <summary>
    /// Plays the snap sound twice, at once and again 0.3 seconds later as an echo. Only the
    /// immediate one is returned, so a caller has no handle on the echo; with no sound set, nothing
    /// plays and the result is null.
    /// </summary>
    public override AudioElement? PlayDefaultSound(Node thing)
    {
        var sound = Parameters().m_SnapSound;
        if (sound.m_SoundEnum == CastleSounds.Null)
            return null;
        Sound(sound, SnapEcho);
        return Sound(sound, 0);
    }

    /// <summary>
    /// Looks at the root of the touching body, which must be a DynamicObject that agrees to be
    /// recycled and whose current model is "InputDown", the one for a thing held by a finger.
    /// </summary>
    private static bool IsCarriedRubbish(PhysicsBody other)
    {
        var root = other.GetRoot();
        return root.Get<DynamicObject>() is { } thing
            && thing.CanRecycle()
            && root.Get<BehaviourModelBase>()?.GetCurModelType() == "InputDown";
    }

    private static DynamicSimulationEntity NewZone() => new(PhysicsBodyType.Click, PhysicsBodyType.Click, false);

    private AudioElement? Sound(SoundType sound, float delay) =>
        SoundManager.Instance.CreateAudio(sound, delay, false, Node, true);
}
