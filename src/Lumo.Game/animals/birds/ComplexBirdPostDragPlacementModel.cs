using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A bird just let go: one whose feet are on the ground walks there, one let go in the air flies on. The nesting birds
/// decide the same way.
/// </summary>
public class ComplexBirdPostDragPlacementModel : StandardDynamicPlacementModel
{
    /// <summary>Feet further than this above the ground found under them are in the air.</summary>
    public const float TakeOffHeight = 0.1f;

    public override void Construct()
    {
        var mask = OwnObject.GetMask();
        var gravity = GravityManager.Instance;
        var landing = gravity.GetGravityFallPosition(this, mask);
        var feet = gravity.GetStartPosition(this, false, ObjectBottomType.Ground, mask).XY();
        m_Parent.CreatePlacementModel(ChooseKey(landing.Collider is not null, feet, landing.ColliderPosition));
    }

    public static string ChooseKey(bool groundFound, Vector2 feet, Vector2 ground) =>
        groundFound && Vector2.Distance(feet, ground) <= TakeOffHeight ? "PostDragGround" : "PostDragFly";
}
