using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A nesting bird's side of the pairing: it finds the bird's own nest box.</summary>
public sealed class NesterSlave : NesterRouting
{
    /// <summary>Boxes are made from the templates "NestingBox1" to "NestingBox10".</summary>
    private const string BoxTemplate = "NestingBox";
    private const int BoxKinds = 10;

    /// <summary>The bird's box, when it has one and the box is lived in; null otherwise.</summary>
    public NesterMaster? GetMaster()
    {
        for (var i = 1; i <= BoxKinds; i++)
        {
            if (GetRoutedObject(BoxTemplate + i) is { } box)
                return box.Get<NesterMaster>() is { } master && master.HasBird() ? master : null;
        }
        return null;
    }

    /// <summary>Sends the bird off its seat: it decides afresh as if it had just been let go.</summary>
    public void OnDrag() => Run<BehaviourModelBase>(static model => model.CreatePlacementModel("PostDrag"));
}
