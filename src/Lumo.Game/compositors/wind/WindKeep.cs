using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>Keeps its node level whatever turns it, as a seat on a wheel hangs upright.</summary>
public class WindKeep : AdvancedMonoBehaviour_Old
{
    public override void OnLateStep() => Node.Rotation = Quaternion.Identity;
}
