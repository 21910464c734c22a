using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A stone in the grass: pressed, it leaves a hole in the ground with two worms wriggling beside it.</summary>
public class Stone : InteractableObject
{
    /// <summary>Seconds after a release, or after entering, before a press digs again.</summary>
    private const float RestSeconds = 10;
    private const int Worms = 2;
    private static readonly Vector3 HoleBelow = new(0, -0.35f, 0);
    private static readonly Vector3 WormReach = new(0.8f, 0.4f, 0.8f);
    private const float WormsAhead = 0.5f;

    [Authored]
    public Node m_Prefab = null!;

    [Authored]
    public Node m_PrefabWorm = null!;

    public float m_Time;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (Time.Now - m_Time > RestSeconds && StonesLayer.Instance.Exists())
            Dig();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Time = Time.Now;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_Time = Time.Now;
    }

    private void Dig()
    {
        var p = Node.Position + HoleBelow;
        var floor = CameraControll.Instance.Floorer.GetFloorByPosition(p);
        var parent = DestinationManager.Instance.m_FloorDynamicObjects[floor];
        p.Z = StonesLayer.Instance!.Node.Position.Z;
        Place(m_Prefab, p, parent);
        for (var i = 0; i < Worms; i++)
        {
            var v = Vectors.RandomNormal(insidePoint: true);
            Place(m_PrefabWorm, p + v * WormReach - new Vector3(0, 0, WormsAhead), parent);
        }
    }

    private static void Place(Node template, Vector3 at, Node parent)
    {
        var thing = ObjectInstanceCreator.StaticCreateObject(template, at, Quaternion.Identity, 1);
        thing.SetParent(parent, keepWorld: true);
        foreach (var place in thing.GetAll<PositionBase>())
            place.SetGamePosition(at);
        // It lies at rest where it came out, so that the floor's animals find it as they find dropped food.
        thing.Get<BehaviourModelBase>()?.CreatePlacementModel("IdleGround");
    }
}
