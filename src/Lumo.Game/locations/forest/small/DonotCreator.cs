using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A stand of donuts that fills up again by magic once the last one has been taken.</summary>
public sealed class DonotCreator : AdvancedMonoBehaviour_Old
{
    /// <summary>The stand looks whether it is empty once in so many fixed steps.</summary>
    public const int CheckEvery = 100;

    /// <summary>The donuts come this long after the sparkle.</summary>
    public const float RefillDelay = 0.5f;

    [Authored]
    private ObjectInstanceCreator[] m_Creators = [];

    /// <summary>The sparkle of a refill.</summary>
    [Authored]
    private Node m_Particles = null!;

    [Authored]
    private SoundType m_MagicSound;

    private float m_Time;

    public override void OnFixedStep()
    {
        if (AdvancedTime.Instance.m_FixedFrame % CheckEvery == 0)
        {
            if (Array.Exists(m_Creators, HoldsOne))
                return;
            m_Particles.SetActive(false);
            m_Particles.SetActive(true);
            SoundManager.Instance.CreateAudio(m_MagicSound, 0, false, Node, true);
            m_Time = RefillDelay;
        }
        if (m_Time <= 0)
            return;
        m_Time -= Time.FixedDelta;
        if (m_Time <= 0)
            Refill();
    }

    // Leaving in the middle of a refill still leaves the stand full.
    public override void OnDisable()
    {
        if (m_Time > 0)
            Refill();
        m_Particles.OrNull()?.SetActive(false);
    }

    private void Refill()
    {
        foreach (var creator in m_Creators)
            creator.CreateObject().SetParent(creator.Node);
        m_Time = 0;
    }

    private static bool HoldsOne(ObjectInstanceCreator creator)
    {
        foreach (var child in creator.Node.Children)
        {
            if (child.Get<ObjectBase>() is not null)
                return true;
        }
        return false;
    }
}
