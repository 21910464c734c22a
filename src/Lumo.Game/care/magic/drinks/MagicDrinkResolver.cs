/*
 * Runs a countdown on the drinker that each call to Resolve restarts with the newest liquid, so
 * the last drop decides the outcome. OnFixedStep lowers the time, shows a face on the way, swells
 * the hum and at zero hands over to Convert, then removes this component. Null parameters remove
 * it at once, with no change of body. Either way OnDestroy ends the intro effect and the hum.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>
/// Put on whoever drinks a potion: while it pours the spell hums and sparkles, and a little after the last drop she
/// turns into the animal of the potion, or back into herself.
/// </summary>
public class MagicDrinkResolver : AdvancedMonoBehaviour_Old
{
    public const string CharToAnimalHint = "CharToAnimal";
    public const string AnimalToCharHint = "AnimalToChar";

    private const float TimeAfterLastDrop = 2.5f;
    private const float FaceAt = 1.5f;
    private const float SwellTime = 0.7f;
    private const float QuietVolume = 0.5f;
    private const float SoundFade = 2;

    private LiquidParameters? m_LastParameters;
    private float m_Time;
    private AchievementEntity? m_Intro;
    private AudioElement? m_IntroAudio;

    public float GetTimeLeft() => m_Time;

    public override void OnCreate() => PrepareIntroSound();

    /// <summary>Every drop of a potion puts the change off until a while after the last.</summary>
    public void Resolve(LiquidParameters? parameters)
    {
        m_LastParameters = parameters;
        m_Time = TimeAfterLastDrop;
        if (parameters is null)
        {
            SelfDestruction();
            return;
        }
        // Later drops only restart the countdown while the intro is held; if no marker gave one,
        // the next drop tries again.
        if (m_Intro is not null)
            return;
        RunChildsObjectScope<AchievementMarker>(marker =>
            m_Intro = marker.StartAchievement(AchievementType.MagicConvertionIntro, 0) ?? m_Intro
        );
        PrepareIntroSound();
        m_IntroAudio?.Pause(false);
    }

    public void SelfDestruction() => DestroyNow();

    public override void OnFixedStep()
    {
        if (m_LastParameters is null)
            return;
        // Comparing the time before and after the step shows the face only in the step that
        // crosses FaceAt. A drop after that lifts the time back to 2.5, so the face can show
        // again.
        var before = m_Time;
        m_Time -= Time.FixedDelta;
        var magic = m_LastParameters as MagicLiquidParameters;
        if (before > FaceAt && m_Time <= FaceAt && magic is not null)
        {
            var expression = magic.Type < 0 ? ExpressionType.Smile : ExpressionType.Mad;
            Run<CharacterEmotions>(face =>
            {
                face.ClearCoolDowns();
                face.PlayExpression(expression, loop: false, silent: false, time: 1);
            });
        }
        if (m_Time <= 0)
        {
            // A liquid that is not magic runs the same countdown but changes nobody.
            if (magic is not null && Get<CharacterBase>() is { } character)
                Convert(character, magic);
            SelfDestruction();
            return;
        }
        // The hum stays at 0.5 until 0.7 seconds are left, then rises evenly: at 0.35 seconds it
        // is 0.5 + 0.35 * 0.5 / 0.7 = 0.75, nearing 1 at the end.
        m_IntroAudio?.SetParameter(
            new Volume(m_Time < SwellTime ? QuietVolume + (SwellTime - m_Time) * QuietVolume / SwellTime : QuietVolume)
        );
    }

    public override void OnDestroy()
    {
        m_Intro?.Kill();
        m_Intro = null;
        m_IntroAudio?.Stop();
    }

    /// <summary>The hum is ready and silent from the start; the first drop that comes before the start makes it then.</summary>
    private void PrepareIntroSound() =>
        m_IntroAudio ??= SoundManager
            .Instance.OrNull()
            ?.CreateAudioLoop(ForestSounds.Floor2.ConvertionIntro, Node, inGame: true, new PauseStopTime(SoundFade));

    private void Convert(CharacterBase character, MagicLiquidParameters magic)
    {
        var changed =
            magic.Type < 0
                ? character.DoConvertCharacterBackIfPossible()
                : character.DoConvertToMagicAnimalIfPossible(magic);
        // Both hints are finalized even when the change gives no new body.
        HintsManager.Instance.OrNull()?.FinalizeKey(CharToAnimalHint);
        HintsManager.Instance.OrNull()?.FinalizeKey(AnimalToCharHint);
        if (changed is null)
            return;
        StaticRunChildsObjectScope<AchievementMarker>(
            changed,
            marker => marker.StartAchievement(AchievementType.MagicConvertionOutro, 0)
        );
        RunChildsObjectScope<AchievementMarker>(marker =>
            marker.StartAchievement(AchievementType.MagicConvertionOutro, 0)
        );
        // The old body goes only once a new one exists; on null the return above leaves the
        // drinker as she was.
        GameObjectHelper.SafeDestroyObject(Node);
    }
}
