/*
 * Waits out the initial delay, then goes round the list, emitting each entry's count and waiting
 * its time before the next. Disabling stops the routine, so enabling starts over from the delay
 * and the first entry.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;

namespace Lumo.Foundation;

/// <summary>One puff, and the wait after it.</summary>
public struct ParticleTimeAndCount
{
    public float m_Time;
    public int m_Count;
}

/// <summary>Gives off puffs of particles in a rhythm that repeats.</summary>
public sealed class TimedParticleEmiter : Component
{
    [Authored]
    private ParticleEmitter m_Particles = null!;

    [Authored]
    private float m_InitialDelay;

    [Authored]
    private List<ParticleTimeAndCount> m_List = [];

    public override void OnEnable() => StartRoutine(Puff());

    public override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Puff()
    {
        yield return Wait.Seconds(m_InitialDelay);
        // An empty list ends the routine before the remainder could divide by zero.
        for (var i = 0; m_List.Count > 0; i = (i + 1) % m_List.Count)
        {
            m_Particles.Emit(m_List[i].m_Count);
            m_Particles.Play();
            yield return Wait.Seconds(m_List[i].m_Time);
        }
    }
}
