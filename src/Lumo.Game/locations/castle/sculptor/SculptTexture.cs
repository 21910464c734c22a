using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The grain of a carved stone: its two layers share one mask group of their own, so its grain shows only within its
/// own outline, and each stone takes a grain offset of its own, so no two look alike.
/// </summary>
public class SculptTexture : InteractableObject
{
    /// <summary>The first mask group of the stones; they count on from it, and round again after a thousand.</summary>
    public const int FirstGroup = 1000;

    private const int Groups = 1000;

    [Authored]
    protected Node m_Layer1 = null!;

    [Authored]
    protected Node m_Layer2 = null!;

    protected Material?[] m_Materials = new Material?[2];

    protected static int m_MaterialRef;

    protected Vector2 m_Value;

    public Vector2 GetValues() => m_Value;

    /// <summary>The mask group its layers were given.</summary>
    public int GetGroup() => m_Materials[0] is { } own ? (int)own.GetFloat(Material.MaskGroupName) : 0;

    public override void Init()
    {
        base.Init();
        var group = m_MaterialRef + FirstGroup;
        foreach (var renderer in m_Layer1.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SharedMaterial = m_Materials[0] ??= Grouped(renderer, group, Vector2.One);
        foreach (var mask in m_Layer1.GetAllInChildren<SpriteMask>(includeInactive: true))
            mask.Group = group;
        foreach (var renderer in m_Layer2.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SharedMaterial = m_Materials[1] ??= Grouped(renderer, group, m_Layer2.WorldScale.XY());
        SetValues(Rng.Range(0f, 1f), Rng.Range(0f, 1f));
        m_MaterialRef = (m_MaterialRef + 1) % Groups;
    }

    public void SetValues(float x, float y)
    {
        m_Value = new Vector2(x, y);
        m_Materials[1]?.MainTextureOffset = m_Value;
    }

    public override StateMicroSaveData? GetState() => new Vector3MicroSaveData(new Vector3(m_Value, 0));

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is Vector3MicroSaveData saved)
            SetValues(saved.ValueV.X, saved.ValueV.Y);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var copy in m_Materials)
            copy?.Destroy();
    }

    private static Material Grouped(Renderer renderer, int group, Vector2 scale)
    {
        var copy = renderer.SharedMaterial is { } shared ? new Material(shared) : new Material();
        copy.SetFloat(Material.MaskGroupName, group);
        copy.MainTextureScale *= scale;
        return copy;
    }
}
