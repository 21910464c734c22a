/*
 * Runs a looping routine that plays an expression on the animal's CharacterEmotions and one of the
 * clips AutoAction0 to AutoAction2 on its BeeAnimator, with random pauses between. StartAuto and
 * StopAuto switch the loop, and m_Auto remembers the wish, so that OnEnable can start the loop
 * again.
 */
using Lumo.Animals;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Characters;

/// <summary>Has an animal call out by itself now and then.</summary>
public class AnimalsAutoEmotions : AdvancedMonoBehaviour_Old
{
    private const int ActionCount = 3;

    [Authored]
    private ExpressionType m_Expresion;

    [Authored]
    private float m_MinTime;

    [Authored]
    private float m_MaxTime;
    private bool m_Auto;

    public override void OnCreate() => StartAuto();

    public override void OnEnable()
    {
        if (m_Auto)
            StartAuto();
    }

    public virtual ExpressionType GetExpresionToPlay() => m_Expresion;

    public void StartAuto()
    {
        m_Auto = true;
        // On an inactive node only the wish is kept.
        if (!Node.IsActive)
            return;
        // Stops a loop already under way, so that two never run side by side.
        StopAllRoutines();
        StartRoutine(Emote());
    }

    public void StopAuto()
    {
        m_Auto = false;
        StopAllRoutines();
    }

    private IEnumerator<Wait> Emote()
    {
        yield return Wait.Seconds(Rng.Range(0, m_MaxTime));
        while (true)
        {
            Run<CharacterEmotions>(face =>
            {
                face.ClearCoolDowns();
                face.PlayExpression(GetExpresionToPlay(), loop: false, silent: false, time: 1);
            });
            Run<BeeAnimator>(static animator => animator.StopPlay($"AutoAction{Rng.Range(0, ActionCount)}"));
            yield return Wait.Seconds(Rng.Range(m_MinTime, m_MaxTime));
        }
    }
}
