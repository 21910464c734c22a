using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Makes what the bakery oven bakes. A touch on it makes nothing.</summary>
public class KepyklaIC : ObjectInstanceCreator
{
    public override void ActionDown(Vector3 position, int finger) { }

    public Node CreateObjectOwn(Node source) => CreateObject(source);
}
