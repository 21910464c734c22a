using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>What a character wears. New clothes make the old ones drop at its feet.</summary>
public class CharacterClothes : InteractableObject
{
    // On the ground, lower is nearer. From level with the soles, a garment would land behind the legs, out of reach.
    private static readonly Vector3 s_DropOffset = new(0, -0.05f, -0.5f);

    // What a designer puts on with Test().
    [Authored]
    private ConstructableBodyDataClothes? m_BodyData;

    [Authored]
    private ConstructableHandsDataClothes? m_HandsData;

    [Authored]
    private ConstructableLegsDataClothes? m_LegsData;

    [Authored]
    private ConstructableScarfDataClothes? m_ScarfData;

    [Authored]
    private ConstructableShoesDataClothes? m_ShoesData;

    private Mesh? m_SkirtMesh;
    private Material? m_SkirtMaterial;
    private CharacterClothesMicroSaveDataBase? m_ClothesData;

    public override void Init() =>
        Run<Person>(character =>
            ApplyClothes(
                new CharacterClothesMicroSaveData(character.Parameters()!.m_InitialClothesID),
                onGamePlay: false
            )
        );

    public CharacterClothesMicroSaveDataBase? GetClothesData() => m_ClothesData;

    /// <summary>
    /// False when the same is worn already, or there is nothing to put on. Outside play, as on loading, the old
    /// clothes just vanish.
    /// </summary>
    public bool ApplyClothes(CharacterClothesMicroSaveDataBase? data, bool onGamePlay)
    {
        if (data is null || m_ClothesData?.Equivalent(data) == true)
            return false;
        if (onGamePlay)
            RemoveClothes();
        else
            m_ClothesData?.RemoveClothes(this); // a costume's colours would tint what comes next
        m_ClothesData = data;
        data.ApplyClothes(this);
        return true;
    }

    public void RemoveClothes()
    {
        m_ClothesData?.RemoveClothes(this);
        if (m_ClothesData?.CreateObject(Node) is { } garment)
            Drop(garment);
        m_ClothesData = null;
    }

    /// <summary>Takes over a skirt's mesh and material, and destroys the last ones.</summary>
    public void SetSkirtMeshAndMaterial(Mesh? m, Material? mat)
    {
        m_SkirtMesh.OrNull()?.Destroy();
        m_SkirtMaterial.OrNull()?.Destroy();
        (m_SkirtMesh, m_SkirtMaterial) = (m, mat);
    }

    /// <summary>Puts the designer's chosen costume parts on, uncoloured.</summary>
    public void Test()
    {
        var catalogue = ConstructableClothesManager.Instance;
        ApplyClothes(
            new ConstructableClothesMicroSaveData
            {
                BodyId = m_BodyData is null ? -1 : catalogue.GetId(m_BodyData),
                HandsId = m_HandsData is null ? -1 : catalogue.GetId(m_HandsData),
                LegsId = m_LegsData is null ? -1 : catalogue.GetId(m_LegsData),
                ScarfId = m_ScarfData is null ? -1 : catalogue.GetId(m_ScarfData),
                ShuesId = m_ShoesData is null ? -1 : catalogue.GetId(m_ShoesData),
            },
            onGamePlay: true
        );
    }

    public override StateMicroSaveData? GetState() => m_ClothesData;

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is CharacterClothesMicroSaveDataBase clothes)
            ApplyClothes(clothes, onGamePlay: false);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        SetSkirtMeshAndMaterial(null, null);
    }

    private void Drop(Node garment)
    {
        var thing = garment.Get<DynamicObject>()!;
        thing.SetId(RegistratorNamesAndIds.GenerateId(RegistratorNamesAndIds.TruncateId(thing.GetId())));
        garment.SetActive(true);
        garment.Get<Clothes>()!.EnablePackedObject(true);

        var point = Node.Position + s_DropOffset;
        var floor = CameraControll.Instance.Floorer.GetFloorByPosition(point);
        garment.SetParent(DestinationManager.Instance.m_FloorDynamicObjects[floor], keepWorld: true);
        garment
            .Get<StandardDynamicBehaviourModel>()!
            .CreatePlacementModel("UnMountForced", "", new StandardForcedUnmountPlacementModelParams(point));
    }
}
