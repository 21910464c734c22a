using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The bakery oven's face. An animator keeps its state while switched off, so the face does too.</summary>
public class KepyklaAnimator : InteractableObject
{
    private const float AtOnce = 10;

    [Authored]
    private Animator m_Animator = null!;

    private string m_PrevTrigger = "";

    public void Set(string t, bool fast)
    {
        if (m_PrevTrigger.Length > 0)
            m_Animator.ResetTrigger(m_PrevTrigger);
        m_Animator.SetTrigger(t);
        m_PrevTrigger = t;
        if (fast)
            m_Animator.Advance(AtOnce);
    }
}
