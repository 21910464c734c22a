/*
 * Reacts when someone settles in the tub, and runs the melting of snowmen. OnRegister plays the
 * face and, for a snowman, frees what it wears, starts the steam and hands the melt to a placement
 * model that calls OnMeltEnd when done. The steam sound is governed by a timer and the list of
 * melting nodes: OnMeltEnd stops it after a normal melt, and OnFixedStep stops it when a melt went
 * away without that call.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The hot tub. Whoever settles in the water pulls a face; a snowman that settles there drops what it wears and melts
/// away in a cloud of steam.
/// </summary>
public class XmasJacuzziHub : PositionHub
{
    public const string SnowmanTag = "Snowman";

    private const float FaceDelay = 0.15f;
    /// <summary>
    /// Slightly less than the whole melt of 2 + 5 = 7 seconds, so the timer has run out when
    /// OnMeltEnd checks it. If a second snowman settles 3 seconds after the first, the timer runs
    /// to 9.5, and the first one's end at 7 leaves the steam on.
    /// </summary>
    private const float SteamSeconds = 6.5f;
    private const float SteamCloudLife = 12;
    private const float LargestTilt = 6;
    private const float MeltSeconds = 5;
    private const float MeltDelay = 2;
    /// <summary>
    /// Height shrinks further than width, so the snowman sags as it gets smaller.
    /// </summary>
    private static readonly Vector3 MeltedScale = new(0.5f, 0.25f, 1);

    [Authored]
    private ObjectInstanceCreatorNoClick m_ObjectInstanceCreator = null!;

    [Authored]
    private Node m_JacuzziHolderRoot = null!;

    [Authored]
    private SoundType m_MeltSplashSound = new(null);

    [Authored]
    private ExpressionType m_Emotion = ExpressionType.Neutral_NoSound;

    private float m_MeltingTimer;
    private AudioElement? m_SteamSound;
    private bool m_SteamOn;

    /// <summary>Snowmen still melting. One that a save took away mid-melt leaves this list without telling.</summary>
    private readonly List<Node> m_Melting = [];

    public bool IsMelting() => m_MeltingTimer > 0;

    /// <summary>Whether the melting loop is playing.</summary>
    public bool IsSteamSounding() => m_SteamOn;

    public override void OnStart()
    {
        base.OnStart();
        m_SteamSound = SoundManager.Instance.CreateAudioLoop(
            XmasMarketSounds.JacuzziMeltingLoop,
            m_JacuzziHolderRoot,
            inGame: true
        );
        // Pauses the new loop and sets the flag to match, so the tub starts out silent.
        SetSteam(false);
    }

    public override void OnRegister(PositionBase p, bool leviathating)
    {
        base.OnRegister(p, leviathating);
        var thing = p.GetParentObject();
        // Only a thing whose current model is IdleGround counts as settled; others get neither
        // face nor melt.
        if (thing?.Get<BehaviourModelBase>() is not { } behaviour || behaviour.GetCurModelType() != "IdleGround")
            return;
        if (m_Emotion != ExpressionType.Neutral_NoSound)
            SafeRun(() =>
                thing
                    .Node.GetAllInChildren<CharacterEmotions>(includeInactive: true)
                    .ForEach(face => face.PlayExpressionDelayed(m_Emotion, FaceDelay, loop: false, silent: false))
            );
        if (thing.Node.Tag != SnowmanTag)
            return;
        // Must come before the melt, which shrinks the snowman's node and then destroys it with
        // everything still under it.
        foreach (var trigger in thing.Node.GetAllInChildren<CharacterTrigger>(includeInactive: true))
            trigger.UnMountForcedAll();
        m_MeltingTimer = SteamSeconds;
        SetSteam(true);
        RaiseSteam(thing.Node.Position.X);
        m_Melting.Add(thing.Node);
        var melt = new SnowmanMoveShrinkDestroyPlacementModelParams(
            m_JacuzziHolderRoot,
            Vector3.Zero,
            new Vector3(0, 0, Rng.Range(-LargestTilt, LargestTilt)),
            MeltedScale,
            OnMeltEnd,
            MeltSeconds,
            MeltDelay
        );
        behaviour.CreatePlacementModel("SnowmanShrinkDestroy", "", melt);
    }

    public override void OnFixedStep()
    {
        base.OnFixedStep();
        if (m_MeltingTimer > 0)
            m_MeltingTimer -= Time.FixedDelta;
        // A save ends a melt at once and without its splash; the steam must not hiss on for ever after it.
        m_Melting.RemoveAll(snowman => !snowman.Exists() || snowman.IsDoomed);
        if (m_MeltingTimer <= 0 && m_Melting.Count == 0 && IsSteamSounding())
            SetSteam(false);
    }

    public void OnMeltEnd()
    {
        SoundManager.Instance.CreateAudio(m_MeltSplashSound, 0, false, m_JacuzziHolderRoot, true);
        if (m_MeltingTimer <= 0)
            SetSteam(false);
    }

    private void SetSteam(bool on)
    {
        m_SteamOn = on;
        m_SteamSound?.Pause(!on);
    }

    private void RaiseSteam(float x)
    {
        var cloud = m_ObjectInstanceCreator.CreateObject();
        // Only the sideways place follows the snowman; height and depth stay as the creator set
        // them.
        cloud.Position = cloud.Position.WithX(x);
        cloud.Destroy(SteamCloudLife);
    }
}
