using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>
/// A tree that keeps each decoration exactly where the child let go of it. Its spots move to the drop points, are saved
/// with the tree, and those higher up are drawn nearer, so the baubles overlap as on a real tree.
/// </summary>
public class XMasTreeSnapperHolder : SnapperHolder
{
    /// <summary>The depth between two spots of neighbouring heights.</summary>
    private const float DepthStep = 0.001f;

    public override void Snap(Snapper snapper)
    {
        var dropped = snapper.Node.Position;
        var index = GetFreeSpotIndex(snapper);
        if (index < 0 || index >= m_SnapTransforms.Count)
            return;
        var spot = m_SnapTransforms[index];
        spot.Position = dropped;
        snapper.OnSnapped(this, spot, effect: true);
        SnapSilent(snapper);
        Sort();
    }

    /// <summary>Orders the spots by height: the highest nearest the viewer, the lowest at local depth nought.</summary>
    public virtual void Sort()
    {
        var ranked = m_SnapTransforms.OrderByDescending(spot => spot.Position.Y).ToList();
        var count = ranked.Count;
        for (var rank = 0; rank < count; rank++)
            ranked[rank].LocalPosition = ranked[rank].LocalPosition.WithZ(-(count - 1 - rank) * DepthStep);
    }

    public override StateMicroSaveData? GetState()
    {
        var record = new XMassTreeMicroSaveData();
        foreach (var spot in m_SnapTransforms)
        {
            record.m_Names.Add(spot.Name);
            record.m_LocalPositions.Add(spot.LocalPosition);
            record.m_LocalRotations!.Add(spot.LocalEulerAngles);
            record.m_LocalScales!.Add(spot.LocalScale);
        }
        return record;
    }

    /// <summary>Puts the spots back before the decorations are re-snapped; names that match no spot are passed over.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not XMassTreeMicroSaveData record)
            return;
        for (var k = 0; k < record.m_Names.Count && k < record.m_LocalPositions.Count; k++)
        {
            foreach (var spot in m_SnapTransforms.Where(spot => spot.Name == record.m_Names[k]))
            {
                spot.LocalPosition = record.m_LocalPositions[k];
                if (record.m_LocalRotations is { } turns && k < turns.Count)
                    spot.LocalEulerAngles = turns[k];
                if (record.m_LocalScales is { } scales && k < scales.Count)
                    spot.LocalScale = scales[k];
            }
        }
    }

    public override void PostLoad()
    {
        base.PostLoad();
        Sort();
    }
}

/// <summary>Where each spot of a tree has been moved to, in the order of its spots.</summary>
public class XMassTreeMicroSaveData : StateMicroSaveData
{
    public List<string> m_Names = [];
    public List<Vector3> m_LocalPositions = [];

    /// <summary>Older records may lack the angles and scales; the spots then keep their own.</summary>
    public List<Vector3>? m_LocalRotations = [];
    public List<Vector3>? m_LocalScales = [];
}
