using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>The root of the bees' models and of every flyer that flies like them: size and turn settle first.</summary>
public class BeePlacementModel : StandardStandardPostDragPlacementModel
{
    private const float SettleTime = 0.2f;

    public override void Construct()
    {
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalScale(Vector3.One, SettleTime, fastFlips: true)
            .LocalRotation(Vector3.Zero, SettleTime)
            .Go();
    }

    /// <summary>Something broke in on the flyer; by default it lets go and decides anew.</summary>
    public virtual void Interupt(PlacementModelBaseParams? prm) => m_Parent.CreatePlacementModel("PostDrag", "", prm);
}
