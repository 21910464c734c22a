/*
 * Unpacks a single garment, copied from the prefab that m_MainObject names and given the clothes
 * in m_Data. GetState hands out that same m_Data and ApplyState replaces it, so a restored box
 * yields the restored costume.
 */
using Lumo.Application;
using Lumo.Care;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>What a costume's gift box holds: the costume, which pops out as a garment a character can put on.</summary>
public class ConstructableBoxEnity : GiftBoxEntity
{
    private ConstructableBoxMicroSaveData m_Data = new();

    public ConstructableBoxMicroSaveData Data => m_Data;

    public void SetData(ConstructableBoxMicroSaveData data) => m_Data = data;

    public override Node[] Unpack(Node? parent)
    {
        // Without a manager or a matching prefab the result is an empty array, not null.
        if (PrefabsManager.Instance.OrNull()?.GetPrefab(m_MainObject) is not { } template)
            return [];
        var (game, render) = BoxPositions();
        // PopOut runs this callback before it creates the PostDrag model, so the clothes are set
        // before the fall begins.
        var garment = PopOut(template, parent, render, game, copy => copy.Get<ClothesGroup>()?.SetData(m_Data.Clothes));
        return [garment];
    }

    public override StateMicroSaveData? GetState() => m_Data;

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is ConstructableBoxMicroSaveData saved)
            m_Data = saved;
    }
}
