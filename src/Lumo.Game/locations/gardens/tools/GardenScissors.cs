using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// Garden scissors. Held still for a second over a bed whose plant is fully grown, they cut it out: the plant comes
/// loose from its place and falls to the ground below it, which in a bed is where it stood, so it stays there upright,
/// loose now; its flowers lose their swaying parts. The blades open whenever there is something to cut.
/// </summary>
public sealed class GardenScissors : GardensDynamicTool<GardensPlantMarker>
{
    public const string PickedClip = "GardenToolB_Picked";
    public const string IdleClip = "GardenToolB_Idle";
    private const float CutDelay = 1;

    [Authored]
    private ClipPlayer m_Animation = null!;

    /// <summary>Roots of the cut targets the blades touch now.</summary>
    private readonly HashSet<Node> m_Transforms = [];
    private string? m_CurrentAnim;

    public override void StartTraget(Node target)
    {
        base.StartTraget(target);
        Animate(true);
        HoldFor(CutDelay);
    }

    public override void StopAction(bool silent)
    {
        base.StopAction(silent);
        EndHold();
        CheckTargets();
    }

    /// <summary>The blades stay where the child holds them.</summary>
    public override void MoveTarget(Node target) { }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        base.ColliderEnters(other, own);
        if (other.GetBodyType() == PhysicsBodyType.ScissorCutTarget && other.GetRoot() is { } root)
            m_Transforms.Add(root);
        CheckTargets();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        base.ColliderExits(other, own);
        if (other.Exists() && other.GetBodyType() == PhysicsBodyType.ScissorCutTarget && other.GetRoot() is { } root)
            m_Transforms.Remove(root);
        // A cut target that is gone meanwhile ends its touch too.
        m_Transforms.RemoveWhere(node => !node.Exists());
        CheckTargets();
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        if (HeldLongEnough() is { } target)
            Cut(target);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_Transforms.Clear();
        Animate(false);
        m_CurrentAnim = IdleClip;
    }

    private void Animate(bool open)
    {
        var clip = open ? PickedClip : IdleClip;
        if (clip == m_CurrentAnim)
            return;
        m_Animation.Play(clip);
        m_CurrentAnim = clip;
    }

    private void CheckTargets() => Animate(m_Transforms.Count > 0 || m_CurTarget is not null);

    private static void Cut(Node target)
    {
        if (target.Get<SnapperHolder>() is not { } holder || holder.GetAnySnappedSnapper() is not { } snapped)
            return;
        var plant = snapped.GetParentObject()?.Node ?? snapped.Node;
        if (plant.Get<StandardDynamicBehaviourModel>() is PassiveGardenFlowerBehaviourModel)
        {
            if (plant.Get<GardenGrowSH>() is { } crown)
                DropAll(crown);
            return;
        }
        holder.Release(snapped);
        foreach (var model in plant.GetAll<BehaviourModelBase>())
            model.CreatePlacementModel("PostDrag", "");
        foreach (var flower in plant.GetAllInChildren<GardensFlowerStateComponent>(includeInactive: true))
            flower.CutDown();
    }

    /// <summary>Every item of a flower's crown is let go and tossed down from where it hung; then the flower goes.</summary>
    private static void DropAll(GardenGrowSH crown)
    {
        while (crown.GetAnySnappedSnapper() is { } snapped)
        {
            var item = snapped.GetParentObject()?.Node ?? snapped.Node;
            var at = item.Position;
            crown.Release(snapped);
            var landing = new ObjectDropPlacementModelParams
            {
                m_Position = at,
                m_Height = at.Y - crown.Node.Position.Y,
            };
            foreach (var model in item.GetAll<BehaviourModelBase>())
                model.CreatePlacementModel("Drop", "", landing);
        }
        crown.AutoDestroy();
    }
}
