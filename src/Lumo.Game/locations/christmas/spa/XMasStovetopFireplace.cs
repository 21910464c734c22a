/*
 * Turns the stove's fire level into the look and sound of the fire and of the water above it.
 * ChangeFireLevel does the work: it stores the level, switches the flame, spark and side smoke
 * emitters, and takes sizes and rates from the matching row of Looks. The boiling loop is made in
 * Init, then paused or resumed as the level crosses Boiling.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The stove under the hot tub: the more it burns, the more the water bubbles, steams and boils.</summary>
public class XMasStovetopFireplace : Fireplace
{
    private const float SoundFadeSeconds = 1.5f;

    /// <summary>From this level on the fire roars and the water boils aloud.</summary>
    private const int Boiling = 2;

    [Authored]
    private ParticleEmitter m_SmokeCore = null!;

    [Authored]
    private ParticleEmitter m_SmokeSideLeft = null!;

    [Authored]
    private ParticleEmitter m_SmokeSideRight = null!;

    [Authored]
    private ParticleEmitter m_BubblesFront = null!;

    [Authored]
    private ParticleEmitter m_BubblesBack = null!;

    [Authored]
    private ParticleEmitter m_Steam = null!;

    /// <summary>
    /// Made in Init; the null checks let ChangeFireLevel run before that.
    /// </summary>
    private AudioElement? m_BubblesAudio;

    /// <summary>How each level looks: flame and core smoke sizes, and bubbles and steam in particles a second.</summary>
    private static readonly (Vector2? Flame, Vector2 Smoke, float Back, float Front, float Steam)[] Looks =
    [
        (null, new(0.1f, 0.2f), 1, 1.5f, 3),
        (new(0.2f, 0.4f), new(0.2f, 0.3f), 8, 9, 6),
        (new(0.7f, 1.2f), new(0.3f, 0.4f), 16, 18, 10),
    ];

    public override void Init()
    {
        base.Init();
        m_BubblesAudio = SoundManager.Instance.CreateAudioLoop(
            XmasMarketSounds.JacuzziBoil,
            Node,
            inGame: true,
            new PauseStopTime(SoundFadeSeconds)
        );
        // Brings the new loop in line with the current level, since ChangeFireLevel would do so
        // only at the next change.
        m_BubblesAudio?.Pause(m_FireLevel < Boiling);
    }

    public override void ChangeFireLevel(int level)
    {
        // The row lookup below relies on this check: Resting reads row 0, the next level row 1, so
        // Looks needs a row for each level up to Biggest.
        if (level is < Resting or > Biggest)
            return;
        m_FireLevel = level;
        SetLevelTimeStamp(Time.Now);
        var burning = level > Resting;
        Misc.EnableEmission(m_MainFire, burning);
        Misc.EnableEmission(m_Sparks, burning);
        Misc.EnableEmission(m_SmokeSideLeft, burning);
        Misc.EnableEmission(m_SmokeSideRight, burning);
        var look = Looks[level - Resting];
        // The resting row has no flame size, as the main fire is not emitting then.
        if (look.Flame is { } flame)
            Misc.SetStartSize(m_MainFire, flame.X, flame.Y);
        Misc.SetStartSize(m_SmokeCore, look.Smoke.X, look.Smoke.Y);
        Misc.EmitionRateOverTime(m_BubblesBack, look.Back);
        Misc.EmitionRateOverTime(m_BubblesFront, look.Front);
        Misc.EmitionRateOverTime(m_Steam, look.Steam);
        m_Audio?.Pause(level < Boiling);
        m_BubblesAudio?.Pause(level < Boiling);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_BubblesAudio?.Pause(true);
    }
}
