using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The seed shop's glass case, paid with a diamond. Each kind of seed has its own place on the shelf, and a pack used
/// up in the beds comes back there.
/// </summary>
public class DShopManagerSeeds : DShopManager
{
    public static DShopManagerSeeds? m_Instance;

    /// <summary>Makes the packs, one template a seed kind.</summary>
    [Authored]
    protected ObjectInstanceCreatorNoClick m_InstanceCreator = null!;

    /// <summary>One shelf place a seed kind, in the order of the kinds.</summary>
    [Authored]
    protected List<SnapperHolder> m_SnapperHolders = [];

    public override void OnCreate()
    {
        base.OnCreate();
        InstanceStart(ref m_Instance);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        InstanceStop(ref m_Instance);
    }

    /// <summary>
    /// A new pack of the kind; it goes on the kind's shelf place when that is free, else it stays at the maker, among
    /// the floor's loose things.
    /// </summary>
    public void RecreateSeedPackInShop(int index)
    {
        var pack = m_InstanceCreator.CreateObject();
        pack.Get<SeedPack>()?.SetSeedIndex(index);
        if (
            index >= 0
            && index < m_SnapperHolders.Count
            && m_SnapperHolders[index].GetAnySnappedSnapper() is null
            && pack.Get<Snapper>() is { } snapper
        )
        {
            m_SnapperHolders[index].Snap(snapper);
            return;
        }
        pack.SetParent(GravityManager.FloorRootAt(pack.Position.XY()), keepWorld: true);
    }
}
