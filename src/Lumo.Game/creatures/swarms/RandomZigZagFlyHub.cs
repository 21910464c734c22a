/*
 * Keeps a swarm's shared opacity and hands its flyers the capsule they wander in. Callers hold the
 * swarm off under string keys through Enable, which sets a target opacity; the Fade routine moves
 * the opacity there and passes each step to the child flyers. Flyers check IsEnabled before
 * moving, so they freeze once nearly invisible.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Gives a swarm its area, and fades it out while any reason holds it off.</summary>
public class RandomZigZagFlyHub : InteractableObject
{
    private const float FadeRate = 2;
    private const float Invisible = 0.01f;

    [Authored]
    public PhysicsCapsule m_PhysicsBody = null!;

    [Authored]
    public bool m_InitialyAlpha1;

    private readonly HashSet<string> m_Disablers = [];
    private float m_Alpha;
    private float m_Target;

    public override void Init() => SetInitialAlpha();

    public override void OnEnable() => StartRoutine(Fade());

    public override void ResetState()
    {
        base.ResetState();
        m_Disablers.Clear();
        SetInitialAlpha();
        StopAllRoutines();
    }

    public virtual PhysicsCapsule GetBody() => m_PhysicsBody;

    public virtual void PassAlpha(float a) => RunChilds<RandomZigZagEntity>(flyer => flyer.SetAlpha(a));

    public virtual bool IsEnabled() => m_Alpha > Invisible;

    /// <summary>
    /// Two different keys holding it off need two releases; the same key added twice needs only
    /// one.
    /// </summary>
    public void Enable(bool e, string key)
    {
        if (e)
            m_Disablers.Remove(key);
        else
            m_Disablers.Add(key);
        m_Target = m_Disablers.Count == 0 ? 1 : 0;
        // Keeps a single fade running; on an inactive node, OnEnable starts it later.
        StopAllRoutines();
        if (Node.IsActive)
            StartRoutine(Fade());
    }

    public void SetInitialAlpha() => PassAlpha(m_Alpha = m_Target = m_InitialyAlpha1 ? 1 : 0);

    private IEnumerator<Wait> Fade()
    {
        while (m_Alpha != m_Target)
        {
            m_Alpha = Maths.MoveTowards(m_Alpha, m_Target, FadeRate * Time.Delta);
            PassAlpha(m_Alpha);
            yield return Wait.Frame;
        }
    }
}
