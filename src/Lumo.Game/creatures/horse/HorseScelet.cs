using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>Names the parts of a horse's rig that others reach for.</summary>
public class HorseScelet : AdvancedMonoBehaviour_Old
{
    public const string ModelPath = "Scaler/Model";

    public Node? m_Model;

    public override void OnCreate() => m_Model = Node.Find(ModelPath);
}
