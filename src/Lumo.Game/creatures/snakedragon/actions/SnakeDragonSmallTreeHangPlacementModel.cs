using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The dragon hangs a small character in a free spot of its little tree.</summary>
public class SnakeDragonSmallTreeHangPlacementModel : SnakeDragonSmallTreePlacementModel
{
    public override void Construct()
    {
        m_IniAnimationName = "SmallTreeHang0";
        base.Construct();
    }

    // The tree holder takes it instead of a fall.
    protected override void Drop(DynamicObject thing)
    {
        PlayExpresionForObject(thing);
        if (thing.Get<Snapper>() is { } snapper)
            Dragon.GetTreeHolder().Snap(snapper);
    }
}
