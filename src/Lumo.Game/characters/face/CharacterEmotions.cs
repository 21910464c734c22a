/*
 * Plays an expression as a clip on the face, with a voice from CharacterSound and a look from
 * CharacterEyes, then returns to m_DefaultType. PlayExpression and PlayExpressionDelayed refuse
 * while IsBusy and otherwise lead to Play, which does not ask. Play swaps Default for the resting
 * face, asks CanPlay, finds the clip and starts a routine that later plays Default. m_LastType
 * keeps the type as asked for, before that swap.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A character's face and voice: plays an expression, then goes back to the face it rests in.</summary>
public class CharacterEmotions : InteractableObject
{
    /// <summary>The length of an expression that stays until another is played.</summary>
    public const float Endless = float.MaxValue / 2;

    private const float SilentLength = 1;
    private const float CoolDown = 10;

    [Authored]
    protected ClipPlayer? m_Animation;

    [Authored]
    protected ExpressionType m_DefaultType = ExpressionType.Neutral_NoSound;

    protected ExpressionType m_LastType;

    private readonly Dictionary<ExpressionType, float> m_CoolDowns = [];

    public override void OnEnable()
    {
        base.OnEnable();
        Rest();
    }

    public void SetAnimation(ClipPlayer? animation)
    {
        m_Animation = animation;
        if (animation.Exists())
            Rest();
    }

    /// <summary>The expression last asked for, even if it was refused.</summary>
    public ExpressionType GetLastAnimation() => m_LastType;

    public void ClearCoolDowns() => m_CoolDowns.Clear();

    /// <summary>A resting face changes at once; a running expression is left to end.</summary>
    public virtual void SetDefaultEmotion(ExpressionType type)
    {
        // Worked out before m_DefaultType changes: a face last asked for as the old default would
        // not match the new one and would stay on.
        var resting = m_LastType == ExpressionType.Default || m_LastType == m_DefaultType;
        m_DefaultType = type;
        if (resting)
            PlayExpression(ExpressionType.Default, loop: true, silent: true);
    }

    /// <summary>
    /// Only the last decision component counts; with none, the null result compares as not busy.
    /// </summary>
    public virtual bool IsBusy() => GetAll<BehaviourDecisionBase>().LastOrDefault()?.IsOn<EmoteDecisionType>() == true;

    /// <summary>As <see cref="Play"/>, unless the mouth is busy.</summary>
    public virtual float PlayExpression(ExpressionType type, bool loop = false, bool silent = false, float time = 1) =>
        IsBusy() ? 0 : Play(type, loop, silent, time);

    /// <summary>With <paramref name="cut"/>, the face rests while it waits.</summary>
    public void PlayExpressionDelayed(
        ExpressionType type,
        float delay,
        bool loop = false,
        bool silent = false,
        bool cut = true
    )
    {
        if (IsBusy())
            return;
        // Comes before the routine starts, because Play stops all routines when the resting face
        // is a voiced one, and that would cancel the wait.
        if (cut)
            Play(ExpressionType.Default, loop, silent);
        if (Enabled && Node.IsActive)
            StartRoutine(Delayed(PlayUnlessBusy, delay));

        void PlayUnlessBusy()
        {
            if (!IsBusy())
                Play(type, loop, silent);
        }
    }

    public virtual ClipPlayer? GetAnimation() => m_Animation;

    public virtual void PlayAnimation(ClipPlayer animation, ClipState clip, ExpressionType type)
    {
        animation.Play(clip.Name);
        Run<CharacterEyes>(eyes => eyes.Answer(type));
    }

    /// <summary>Returns how many seconds the expression lasts, or 0 when nothing was played.</summary>
    public virtual float Play(ExpressionType type, bool loop = false, bool silent = false, float time = 1)
    {
        var animation = GetAnimation();
        if (!animation.Exists())
            return 0;
        m_LastType = type;
        if (type == ExpressionType.Default)
        {
            // The timed return to rest is not silent, so it cuts off a voice still sounding; Rest
            // is silent and leaves it.
            if (!silent)
                Hush();
            type = m_DefaultType;
        }

        // Mad_NoSound gives the clip Mad and forces silence; Smile has one part and keeps the
        // caller's choice.
        var name = type.ToString().Split('_');
        silent |= name.Length > 1;
        if (!CanPlay(type, silent))
            return 0;
        // A voiced expression cancels pending returns and delayed plays, which could otherwise end
        // it early; a silent one leaves them running.
        if (!silent)
            StopAllRoutines();
        if (GetClipByType(name[0]) is not { } clip)
            return 0;

        var length = silent ? SilentLength : Speak(type);
        // Looping concerns only the face: the voice is still played once, and its length is
        // replaced.
        if (loop)
            length = Endless;
        PlayAnimation(animation, clip, type);
        // The resting face needs no return, so the routine's own Play of Default does not start
        // another.
        if (type != m_DefaultType && !loop && Node.IsActive)
            StartRoutine(ResetExpressionToDefaultMethod(length));
        return length;
    }

    public virtual ClipState? GetClipByType(string name) =>
        GetAnimation() is { } player && player.Has(name) ? player[name] : null;

    public virtual IEnumerator<Wait> ResetExpressionToDefaultMethod(float delay)
    {
        yield return Wait.Seconds(delay);
        Play(ExpressionType.Default);
    }

    /// <summary>Loud expressions rest for a while after each play, so that they do not nag. Saying yes starts that rest.</summary>
    public virtual bool CanPlay(ExpressionType type, bool silent)
    {
        if (silent || !IsLoud(type))
            return true;
        // A Smile allowed at time 100 is refused up to and including 110. Refusals do not renew
        // the time, so asking again does not prolong the rest.
        if (m_CoolDowns.TryGetValue(type, out var last) && Time.Now - last <= CoolDown)
            return false;
        m_CoolDowns[type] = Time.Now;
        return true;
    }

    public override void ResetState()
    {
        // Routines stop first, or a delayed expression could replace the neutral face. Rest goes
        // straight to Play, so a busy mouth does not block the reset.
        StopAllRoutines();
        ClearCoolDowns();
        m_DefaultType = ExpressionType.Neutral_NoSound;
        Rest();
    }

    private static bool IsLoud(ExpressionType type) =>
        type
            is ExpressionType.Smile
                or ExpressionType.Laugh
                or ExpressionType.Wow
                or ExpressionType.Mad
                or ExpressionType.Warcry
                or ExpressionType.Pleasure
                or ExpressionType.Fire;

    private void Rest() => Play(ExpressionType.Default, loop: true, silent: true);

    private void Hush() => Run<CharacterSound>(voice => voice.StopAllSounds());

    private float Speak(ExpressionType type)
    {
        // With several voices the last one's length counts; with none this value stands.
        var length = SilentLength;
        foreach (var voice in GetAll<CharacterSound>())
        {
            voice.StopAllSounds();
            length = voice.PlaySound(type, loop: false);
        }
        return length;
    }
}
