using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>
/// Gives a costume part its three tones: its sprites get this part's own copies of their recolourable materials, and
/// the copies take one colour of each of three palettes. Everything it did can be undone.
/// </summary>
public class ClothesColoring : InteractableObject
{
    private const string FirstTone = "_Color1";
    private const string SecondTone = "_Color2";
    private const string ThirdTone = "_Color3";

    // The tones of a material that is left as drawn.
    private static readonly Color s_PureRed = new(1, 0, 0, 1);
    private static readonly Color s_PureGreen = new(0, 1, 0, 1);
    private static readonly Color s_PureBlue = new(0, 0, 1, 1);

    /// <summary>Takes in the sprites of its own node as it is made.</summary>
    [Authored]
    private bool m_AutoGameObject;

    // Keyed by the former material's hash: one copy serves every sprite that shared that material.
    private readonly Dictionary<int, Material> m_Materials = [];
    private readonly Dictionary<int, Material> m_MaterialsStatic = [];
    private readonly Dictionary<int, Material> m_OriginalMaterials = [];
    private readonly List<Node> m_Temps = [];
    private readonly List<Node> m_Group = [];
    private ClothesColoringModel? m_ColorModel;
    private int m_Index;

    public int Index => m_Index;

    public ClothesColoringModel? ColorModel => m_ColorModel;

    public override void OnCreate()
    {
        base.OnCreate();
        if (Get<ClothesObjectType>() is { } type)
            m_ColorModel = type.GetColorModel();
        if (m_AutoGameObject)
            AddGroup(Node);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var copy in m_Materials.Values)
            copy.Destroy();
        m_Materials.Clear();
        m_MaterialsStatic.Clear();
        m_OriginalMaterials.Clear();
    }

    /// <summary>Without a colour model nothing is coloured, and the index is not kept either.</summary>
    public void SetColors(int index)
    {
        if (m_ColorModel is null)
            return;
        m_Index = index;
        var manager = ConstructableClothesManager.Instance;
        Paint(
            manager.GetColor(m_ColorModel.Red, index),
            manager.GetColor(m_ColorModel.Green, index),
            manager.GetColor(m_ColorModel.Blue, index)
        );
    }

    public void SetColoringModel(ClothesColoringModel? model)
    {
        m_ColorModel = model;
        SetColors(m_Index);
    }

    /// <summary>Takes in the marked sprites of a thing's own nodes, and the skinned meshes there, which are coloured as they are.</summary>
    public void AddGroup(Node t)
    {
        m_Group.Add(t);
        foreach (var marker in Misc.FindComponentsWithTreeException<ConstructableClothesSprite, ObjectBase>(t, true))
        {
            if (marker.Get<SpriteRenderer>() is not { SharedMaterial: { } m } renderer)
                continue;
            if (
                !m_Materials.ContainsKey(m.Hash)
                && ConstructableClothesManager.Instance.GetResultMaterial(m) is { } result
                && result != m
            )
            {
                m_Materials[m.Hash] = new Material(result) { MainTexture = m.MainTexture };
                m_OriginalMaterials[m.Hash] = m;
            }
            if (m_Materials.TryGetValue(m.Hash, out var copy))
                renderer.SharedMaterial = copy;
        }
        foreach (var skin in Misc.FindComponentsWithTreeException<SkinnedMeshRenderer, ObjectBase>(t, true))
        {
            if (skin.SharedMaterial is { } m)
                m_MaterialsStatic.TryAdd(m.Hash, m);
        }
    }

    /// <summary>Takes in every sprite under a node, hidden ones too.</summary>
    public void AddForColorify(Node? t)
    {
        if (!t.Exists())
            return;
        var markers = Mark(t);
        AddGroup(t);
        Unmark(markers);
    }

    /// <summary>A sprite made for this colouring alone, that goes when the colouring is cleaned away.</summary>
    public void AddTempSprite(Node sprite) => m_Temps.Add(sprite);

    public void CleanTemps()
    {
        foreach (var temp in m_Temps)
            temp.OrNull()?.Destroy();
        m_Temps.Clear();
    }

    /// <summary>Gives every sprite taken in its former material back, and leaves the tones as drawn.</summary>
    public void CleanAfterColorify()
    {
        foreach (var t in m_Group)
        {
            if (!t.Exists())
                continue;
            var markers = Mark(t);
            Reset(t);
            Unmark(markers);
        }
        m_Group.Clear();
    }

    /// <summary>The colour index of a kind of part in a costume; a kind without one yet gets a random one, which is kept.</summary>
    public static int GetColorIndex(Dictionary<int, int> colors, int t)
    {
        if (!colors.TryGetValue(t, out var index))
            colors[t] = index = GetInitialColor(t);
        return index;
    }

    public static int GetInitialColor(int type) =>
        ConstructableClothesManager.Instance.GetColorsCount() is > 0 and var count ? Rng.Range(0, 1000000) % count : 0;

    /// <summary>Colours every part of a composition by its kind, the same kind always alike.</summary>
    public static void ColorifyFromComposition(Node root, Dictionary<int, int> colors)
    {
        foreach (var coloring in root.GetAllInChildren<ClothesColoring>(includeInactive: true))
        {
            var type = coloring.Get<CompositorObjectTypeBase>()?.GetObjectTypeInt() ?? 0;
            coloring.SetColors(GetColorIndex(colors, type));
        }
    }

    private void Paint(Color c1, Color c2, Color c3)
    {
        foreach (var material in m_Materials.Values.Concat(m_MaterialsStatic.Values))
        {
            material.SetColor(FirstTone, c1);
            material.SetColor(SecondTone, c2);
            material.SetColor(ThirdTone, c3);
        }
    }

    private void Reset(Node t)
    {
        Paint(s_PureRed, s_PureGreen, s_PureBlue);
        foreach (var marker in Misc.FindComponentsWithTreeException<ConstructableClothesSprite, ObjectBase>(t, true))
        {
            if (marker.Get<SpriteRenderer>() is not { SharedMaterial: { } shown } renderer)
                continue;
            foreach (var (key, copy) in m_Materials)
            {
                if (copy == shown)
                    renderer.SharedMaterial = m_OriginalMaterials[key];
            }
        }
    }

    private static List<ConstructableClothesSprite> Mark(Node t) =>
        [
            .. t.GetAllInChildren<SpriteRenderer>(includeInactive: true)
                .Select(r => r.Node.Add<ConstructableClothesSprite>()),
        ];

    private static void Unmark(List<ConstructableClothesSprite> markers)
    {
        foreach (var marker in markers)
            marker.DestroyNow();
    }
}
