/*
 * Carries a new sticker through a chain of tweens, each step starting the next as it ends: wait,
 * grow, bounce, fly, pulse the button. PlacementFinished closes the chain by putting the sticker
 * in the tray. InstantFinalization jumps there from any step, which the book uses when it opens
 * during a flight. The sticker is locked under the Session key from Construct until then.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>How long a new sticker waits unseen, and where it then appears.</summary>
public sealed class StickerFlyInPlacementModelParams(float delay, Node? trans) : PlacementModelBaseParams
{
    public readonly float Delay = delay;
    public readonly Node? Trans = trans;
}

/// <summary>A new sticker grows in the middle of the view, bounces, and shrinks into the book's button.</summary>
public sealed class StickerFlyInPlacementModel : PlacementModelBase
{
    private const string Session = "FlyIn";
    private const string ButtonPath = "Buttons/StickerRect";
    private const float GrowTime = 0.7f;
    private const float StarsSize = 1.8f;
    private const float StarsTime = 2;
    private const float BounceSize = 1.2f;
    private const float BounceUpTime = 0.15f;
    private const float BounceDownTime = 0.25f;
    private const float ShowTime = 1;
    private const float FlightTime = 0.7f;
    private const float ShrinkTime = 0.9f;

    private static readonly (float Size, float Time, Easing Easing)[] Pulse =
    [
        (1.15f, 0.1f, Easing.EaseIn),
        (0.9f, 0.2f, Easing.Linear),
        (1, 0.15f, Easing.EaseOut),
    ];

    private readonly Vector3 m_StickerNormalScale = new(0.5f);

    /// <summary>
    /// Looked up at each use, and null when there is no camera control or no such node.
    /// </summary>
    private static Node? Button => CameraControll.Instance.OrNull()?.GetCamera().Node.Find(ButtonPath);

    /// <summary>
    /// Null when the parameters are missing or of another type; the sticker then starts without
    /// delay, from where it is.
    /// </summary>
    private StickerFlyInPlacementModelParams? Flight => m_Parameters as StickerFlyInPlacementModelParams;

    public override void Construct()
    {
        m_Parent.LockBySession(Session);
        // Size zero is what keeps the sticker unseen during the delay.
        GetTransform().LocalScale = Vector3.Zero;
        Tween(then: Appear).Delay(Flight?.Delay ?? 0);
    }

    public override void InstantFinalization() => PlacementFinished();

    /// <summary>
    /// Stop ends the sticker's previous tween, so one step runs at a time.
    /// </summary>
    private TweenAdaptive Tween(NoArgumentDelegate then) =>
        TweenAdaptive.Begin(GetTransform()).Stop().FinishMethod(then).Go();

    private void Appear()
    {
        var node = GetTransform();
        // Read after the delay, so a thing that has moved is followed, and one that is gone is
        // skipped.
        if (Flight?.Trans.OrNull() is { } origin)
            node.Position = origin.Position;
        node.SetParent(DestinationManager.Instance.m_TopLayer);
        // Depth is levelled first, so the growth moves only across the layer, to its middle.
        node.LocalPosition = node.LocalPosition.WithZ(0);
        Tween(then: Bounce).LocalPosition(Vector3.Zero, GrowTime).LocalScale(m_StickerNormalScale, GrowTime);
    }

    private void Bounce()
    {
        var place = GetTransform().Position;
        ParticleManager.CreateEffect(ParticleType.StickerFound, place, new Vector3(StarsSize), null, StarsTime);
        SoundManager.Instance.CreateAudio(MapSounds.Map_StickerFanfare, 0, false, null, false);
        // The outer tween grows the sticker from 0.5 to 0.6 in 0.15 s; the one it starts brings it
        // back in 0.25 s and then lets it fly.
        Tween(then: () => Tween(then: FlyToButton).LocalScale(m_StickerNormalScale, BounceDownTime))
            .LocalScale(m_StickerNormalScale * BounceSize, BounceUpTime);
    }

    private void FlyToButton()
    {
        if (Button is not { } button || GetTransform().Parent is not { } layer)
            return;
        Tween(then: Arrive)
            .Delay(ShowTime)
            .LocalPosition(layer.ToLocal(button.Position), FlightTime)
            .LocalScale(Vector3.Zero, ShrinkTime);
    }

    private void Arrive()
    {
        SoundManager.Instance.CreateAudio(CastleSounds.Snap, 0, false, null, false);
        SoundManager.Instance.CreateAudio(CastleSounds.Snap, 0, false, null, false);
        PulseButton(0);
    }

    // Sizes count from 1, not from the button's present size, which another sticker's pulse may be changing.
    private void PulseButton(int beat)
    {
        // Beats 0 to 2 take 0.1, 0.2 and 0.15 s; beat 3 ends the chain, as does a button that has
        // gone.
        if (beat == Pulse.Length || Button is not { } button)
        {
            PlacementFinished();
            return;
        }
        var (size, time, easing) = Pulse[beat];
        TweenLocalScale.Begin(button, time, new Vector3(size), null, easing);
        // The button's tween cannot keep the time: the next sticker to arrive takes it over.
        Tween(then: () => PulseButton(beat + 1)).Delay(time);
    }

    private void PlacementFinished()
    {
        if (Button is { } button)
        {
            // An early finish can catch the button mid-pulse, at 1.15 for instance. Its tween goes
            // first, or it would write over the size set next.
            button.Get<TweenLocalScale>()?.Destroy();
            button.LocalScale = Vector3.One;
        }
        // Must use the key that Construct locked with.
        m_Parent.UnLockBySession(Session);
        StickerBook.Instance.GetUnusedStickersHolder().FastSnap(m_Parent.Require<Snapper>());
    }
}
