using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Gives each held thing a depth of its own, so that two fingers' things never cut through each other.</summary>
public sealed class DragObjectsSorter : AdvancedMonoBehaviour_Old
{
    [Authored]
    private float ZetIntervals;

    public void Refresh()
    {
        foreach (
            var (place, child) in Node.Children.OrderBy(child => child.Name, StringComparer.InvariantCulture).Index()
        )
            child.LocalPosition = new Vector3(0, 0, place * ZetIntervals);
    }
}
