using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>One picture scene of the poster, with the place where the egg stands and the clip it plays there.</summary>
public class GardensPosterSceneBase : AdvancedMonoBehaviour_Old
{
    public const string StandName = "Object";
    private const string SlideInKey = "SlightMoveIn";

    [Authored]
    protected string m_EggAnimName = "Idle";

    [Authored]
    protected Node? m_ObjectTransform;

    public override void OnCreate() => Stop();

    public Node GetObjectTransform() =>
        m_ObjectTransform ??=
            InteractableObject.FindInObject(Node, StandName)
            ?? throw new InvalidOperationException($"{Node.Name} has no place named {StandName} for the egg.");

    /// <summary>The egg stands in its place at once.</summary>
    public void MoveInObjectInstant(ObjectBase obj)
    {
        var egg = obj.Node;
        egg.SetParent(GetObjectTransform(), keepWorld: false);
        egg.LocalRotation = Quaternion.Identity;
        egg.LocalPosition = Vector3.Zero;
        egg.LocalScale = Vector3.One;
        GardensPoster.PlayOnEgg(obj, m_EggAnimName);
    }

    /// <summary>The egg slides from where it is into its place.</summary>
    public void MoveInObject(ObjectBase obj)
    {
        obj.Node.SetParent(GetObjectTransform(), keepWorld: true);
        foreach (var model in obj.Node.GetAll<BehaviourModelBase>())
        {
            model.UnLockForced();
            model.CreatePlacementModel(SlideInKey);
        }
        GardensPoster.PlayOnEgg(obj, m_EggAnimName);
    }

    public virtual void Play() { }

    public virtual void Stop() { }
}
