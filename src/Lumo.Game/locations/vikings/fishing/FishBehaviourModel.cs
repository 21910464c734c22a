using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A caught fish: thrown back into the sea, it swims off.</summary>
public class FishBehaviourModel : StandardDynamicBehaviourModel
{
    public FishBehaviourModel() => Add<FishShrinkAndDestroyPlacementModel>("IdleOcean");
}

/// <summary>A fish at rest on the sea shrinks away and is gone.</summary>
public class FishShrinkAndDestroyPlacementModel : StandardDynamicPlacementModel
{
    private const float Shrunk = 0.05f;
    private const float ShrinkTime = 0.3f;

    public override void Construct()
    {
        m_Parent.LockBySession("Destroy_" + HashText);
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalScale(new Vector3(Shrunk), ShrinkTime)
            .FinishMethod(AllTweensFinished)
            .Go();
    }

    public override void InstantFinalization() => GameObjectHelper.SafeDestroyObject(GetTransform());

    public override void AllTweensFinished() => GameObjectHelper.SafeDestroyObject(GetTransform());
}
