using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>An egg's face: it pulls a run of lively faces in a shuffled order, each as long as its sound.</summary>
public class SuperEggEmotions : CharacterEmotions
{
    /// <summary>The lively faces an egg pulls, in their fixed order before shuffling.</summary>
    public static readonly ExpressionType[] Lively =
    [
        ExpressionType.Smile,
        ExpressionType.Laugh,
        ExpressionType.Wow,
        ExpressionType.Warcry,
        ExpressionType.Pleasure,
    ];

    private const int Shuffles = 50;
    private const int Draws = 100000;

    /// <summary>Plays up to five different lively faces one after another; a run already going goes on too.</summary>
    public void PlayRandom(int count, float initDelay, float delay)
    {
        if (Node.IsActive)
            StartRoutine(PlaySequence(count, initDelay, delay));
    }

    /// <summary>Stops every run, delayed face and return to the resting face: the face keeps what it shows.</summary>
    public void StopEmotions() => StopAllRoutines();

    /// <summary>Plays one face at once, even the same one again; answers its length in seconds.</summary>
    public virtual float Play2(ExpressionType type)
    {
        var animation = GetAnimation();
        if (!animation.Exists())
            return 0;
        m_LastType = type;
        if (GetClipByType(type.ToString().Split('_')[0]) is not { } clip)
            return 0;
        var length = 1f;
        foreach (var voice in GetAll<CharacterSound>())
        {
            voice.StopAllSounds();
            length = voice.PlaySound(type, loop: false);
        }
        PlayAnimation(animation, clip, type);
        if (type != m_DefaultType)
            StartRoutine(ResetExpressionToDefaultMethod(length));
        return length;
    }

    private IEnumerator<Wait> PlaySequence(int count, float initDelay, float delay)
    {
        var list = (ExpressionType[])Lively.Clone();
        for (var i = 0; i < Shuffles; i++)
        {
            var a = Rng.Range(0, Draws) % list.Length;
            var b = Rng.Range(0, Draws) % list.Length;
            (list[a], list[b]) = (list[b], list[a]);
        }
        yield return Wait.Seconds(initDelay);
        for (var i = 0; i < count && i < list.Length; i++)
        {
            var length = Play2(list[i]);
            yield return Wait.Seconds(length + delay);
        }
    }
}
