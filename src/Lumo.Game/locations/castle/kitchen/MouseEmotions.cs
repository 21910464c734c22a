/*
 * Plays an expression as an animation clip, brings the mouse out of its hole for anything but
 * rest, and returns how long the expression lasts. Unless it loops or is itself rest, a routine
 * later puts the face back to default.
 */
using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The face of the mouse in the kitchen wall: whatever it feels, other than rest, brings it out of its hole.</summary>
public class MouseEmotions : CharacterEmotions
{
    private const float FadeTime = 0.3f;
    private const float Audible = 0.001f;

    [Authored]
    private MouseHole m_Hole = null!;

    public override float Play(ExpressionType type, bool loop = false, bool silent = false, float time = 1)
    {
        var resting = type is ExpressionType.Neutral_NoSound or ExpressionType.Default;
        var clip = type switch
        {
            ExpressionType.Neutral_NoSound or ExpressionType.Default => "MouseEmotionIdle",
            ExpressionType.Open or ExpressionType.Drink => "MouseEmotionOpen",
            _ => "MouseEmotion",
        };
        GetAnimation()?.CrossFade(clip, FadeTime);
        if (!resting)
            m_Hole.MousePeekOut(true, silent: false);

        // The given time holds unless a voice reports a real length: with time 1 and a sound of
        // 1.5, the result is 1.5. With several voices, the last audible one counts.
        var length = time;
        if (!silent)
        {
            foreach (var voice in GetAll<CharacterSound>())
            {
                voice.StopAllSounds();
                var said = voice.PlaySound(type, loop: false);
                if (said > Audible)
                    length = said;
            }
        }
        if (!loop && !resting && Node.IsActive)
            StartRoutine(ResetExpressionToDefaultMethod(length));
        return length;
    }
}
