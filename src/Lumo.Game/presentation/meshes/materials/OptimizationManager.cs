/*
 * Keeps a lookup from material type to the entry that makes that material, filled once at
 * creation. GetMaterial passes the request on to the entry, and Reset has each entry drop what it
 * made.
 */
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>
/// OptimizationManagerType loads its template by the member's name, so renaming a member changes
/// the asset it looks for.
/// </summary>
public enum OptimizedSpriteMaterialType
{
    DefaultSprite_Material,
    BodyAndSkirt_Material,
    ClothesTraf2_Material,
    ColorDragon_Material,
    Svg_Material,
    PandoraInterior_Material,
}

/// <summary>Hands out one shared material of each kind, for the length of a visit to a location.</summary>
public sealed class OptimizationManager : AdvancedMonoBehaviour_Old
{
    public static OptimizationManager Instance = null!;

    private readonly Dictionary<OptimizedSpriteMaterialType, OptimizationManagerType> m_Materials = [];

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        // Of two entries with the same type, the later one replaces the earlier.
        RunChilds<OptimizationManagerType>(entry => m_Materials[entry.GetMaterialType()] = entry);
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>
    /// Throws KeyNotFoundException when no entry of that type was registered.
    /// </summary>
    public Material GetMaterial(OptimizedSpriteMaterialType type) => m_Materials[type].GetMaterial();

    public void Reset()
    {
        foreach (var entry in m_Materials.Values)
            entry.Reset();
    }
}
