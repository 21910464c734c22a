using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Slides the shown frame of a clip towards a destination at a steady pace.</summary>
public sealed class OptiPlayToTimeAnimation : OptiMomentFactorAnimation
{
    private const float FactorPerSpeed = 0.1f;

    [Authored]
    private float m_AnimSpeed = 6;
    private bool m_IsPlaying;
    private float m_Direction;
    private float m_Destination;

    /// <summary>Whether it is still on its way to the last destination it was given.</summary>
    public bool IsPlaying() => m_IsPlaying;

    public void PlayTo(float t, bool silent)
    {
        if (silent)
        {
            Halt();
            SetF(t);
            return;
        }
        m_IsPlaying = true;
        m_Direction = m_F < t ? 1 : -1;
        m_Destination = t;
    }

    public override void OnStep()
    {
        if (!m_IsPlaying)
            return;
        if ((m_Destination - m_F) * m_Direction > 0)
            SetF(Maths.MoveTowards(m_F, m_Destination, m_AnimSpeed * FactorPerSpeed * Time.Delta));
        else
            Halt();
    }

    private void Halt() => (m_IsPlaying, m_Direction) = (false, 0);
}
