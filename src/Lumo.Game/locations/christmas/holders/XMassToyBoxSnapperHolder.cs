using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A big toy box: anything narrow enough goes in, to a spot chosen at random.</summary>
public class XMassToyBoxSnapperHolder : SnapperHolder
{
    /// <summary>Each spot lower down lies this much nearer, so the toys in front hide those behind.</summary>
    private const float DepthStep = 0.01f;

    private const int SpotDraws = 10000000;

    /// <summary>Things must be narrower than this.</summary>
    [Authored]
    private float m_ObjectWidth = 1;

    public override void Init()
    {
        base.Init();
        var ranked = m_SnapTransforms.OrderByDescending(spot => spot.Position.Y).ToList();
        for (var rank = 0; rank < ranked.Count; rank++)
            ranked[rank].LocalPosition -= new Vector3(0, 0, DepthStep * rank);
    }

    public override bool CanSnapOnlyObjectTest(Snapper snapper)
    {
        var bottom = snapper.GetParentObject()?.Node.GetAll<ObjectBottom>().LastOrDefault();
        var width = bottom?.GetWidth(ObjectBottomType.Body) ?? float.MaxValue;
        return m_ObjectWidth > width;
    }

    /// <summary>Any free spot, wherever the thing was let go.</summary>
    public override int GetFreeSpotIndex(Snapper? snapper)
    {
        var free = GetSnappedSnappers().Index().Where(spot => spot.Item is null).Select(spot => spot.Index).ToList();
        return free.Count == 0 ? NoSpot : free[Rng.Range(0, SpotDraws) % free.Count];
    }
}
