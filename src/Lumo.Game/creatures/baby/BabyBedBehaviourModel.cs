using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A cradle that rocks by itself once it is put down, and keeps still while it is carried.</summary>
public class BabyBedBehaviourModel : StandardDynamicBehaviourModel
{
    private const float StraightenTime = 0.2f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    public BabyBedBehaviourModel()
    {
        Add<BabyBedDraggingPlacementModel>("InputDown");
        Add<BabyBedRockingPlacementModel>("PostDrag");
    }

    /// <summary>Stops the rocking and brings the cradle upright.</summary>
    public void Drag()
    {
        m_Animation.Stop();
        TweenAdaptive.Begin(m_Animation.Node).Stop().LocalRotation(Vector3.Zero, StraightenTime).Go();
    }

    /// <summary>Starts the rocking again from the beginning of its clip.</summary>
    public void Rock()
    {
        TweenAdaptive.Begin(m_Animation.Node).Stop();
        m_Animation.Stop();
        m_Animation.Rewind();
        m_Animation.Play();
    }
}
