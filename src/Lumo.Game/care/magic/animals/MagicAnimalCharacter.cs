/*
 * Builds the look of a magic animal from a MagicAnimalMicroSaveData record. ApplyHeadMagic is the
 * centre: it clears the previous look, copies a catalogue head's face on, grows sprouts, paints
 * body and sprouts, and finally merges the meshes. ApplyState restores the clothes and then takes
 * the same path, while GetState writes them back into the record. The nodes made on the way are
 * listed in m_Ct, which Clear empties, and the painted materials belong to the animal until
 * OnDestroy.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>A magic animal: an animal's body in the potion's colours and sprouts, wearing the face of the child it was.</summary>
public class MagicAnimalCharacter : CharacterBase
{
    public const string HeadsFolder = "CharactersHeads";

    private const float FaceTriggerScale = 1.3f;
    private const float AnimalVoicePitch = 1.85f;

    /// <summary>
    /// Clothes classes by short name, the same name that GetState writes to ClothesType. Two such
    /// classes with one short name would make ToDictionary throw, and renaming a class stops older
    /// saves from finding it.
    /// </summary>
    private static readonly Dictionary<string, Type> s_ClothesClasses = typeof(CharacterClothesMicroSaveDataBase)
        .Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(CharacterClothesMicroSaveDataBase)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    [Authored]
    private Node m_HeadTransform = null!;

    [Authored]
    private Node m_AnimalHeadCenterTransform = null!;

    [Authored]
    private List<Renderer> m_BodyRenderers = [];

    [Authored]
    private List<Renderer> m_ShadowRenderers = [];

    [Authored]
    private List<Renderer> m_LightingRenderers = [];

    [Authored]
    private Node[] m_OptimizeMerge = [];

    [Authored]
    private Node[] m_OptimizeMergeMoving = [];

    [Authored]
    private bool m_OptimizeMeshFilterFlag;

    [Authored]
    private MeshRenderer? m_OptimizeMeshFilter;

    /// <summary>
    /// Nodes copied or grown for the current look; whatever is missing from this list survives
    /// Clear.
    /// </summary>
    private readonly List<Node> m_Ct = [];
    /// <summary>
    /// The animal's own copies, made at the first painting and reused after it; null while there is
    /// no renderer to paint.
    /// </summary>
    private Material? m_BodyMaterial;
    private Material? m_ShadowMaterial;
    private Material? m_LightMaterial;
    /// <summary>
    /// The very record that was handed in, not a copy: GetState fills in its clothes text and
    /// returns the same object.
    /// </summary>
    private MagicAnimalMicroSaveData? m_Data;

    /// <summary>On while animals are only laid out for looking at, so that their parts stay apart.</summary>
    internal static bool s_InDesignBuild;

    public MagicAnimalMicroSaveData? GetData() => m_Data;

    public override void OnCreate()
    {
        base.OnCreate();
        Run<CharacterSound>(voice => voice.SetPitch(AnimalVoicePitch));
    }

    public void ApplyHeadMagic(MagicAnimalMicroSaveData record)
    {
        m_Data = record;
        // Goes first, or a second record would pile its face and sprouts on top of the earlier
        // ones.
        Clear();
        if (FindHead(record.HeadName) is { } head)
            CopyFace(head);
        SetSprout(SproutType.Back, record.Wing);
        SetSprout(SproutType.Head, record.Head);
        SetSprout(SproutType.Tail, record.Tail);
        SetSprout(SproutType.Ear, record.Ear);
        // Without a manager all the colours fall back to white, and the rest of the look is still
        // built.
        var manager = MagicAnimalManager.Instance.OrNull();
        var color = record.Color;
        SetBodyColors(
            manager?.GetBodyColor(color) ?? Color.White,
            manager?.GetBodyShadowColor(color) ?? Color.White,
            manager?.GetBodyLightColor(color) ?? Color.White
        );
        SetSproutColors(
            manager?.GetSproutColor(color) ?? Color.White,
            manager?.GetSproutLightColor(color) ?? Color.White
        );
        // Goes last, because merging bakes in the material colours set above and destroys the
        // separate pieces.
        if (!s_InDesignBuild)
            Optimize();
    }

    public void SetSprout(SproutType type, int index)
    {
        // A negative index means no sprout of this type.
        if (index < 0)
            return;
        // Each place of the type grows its own sprout, inactive places included; a place that
        // returns null adds nothing.
        foreach (var place in Node.GetAllInChildren<MagicAnimalSprout>(includeInactive: true))
        {
            if (place.GetSproutType() == type && place.CreateSprout(index) is { } sprout)
                m_Ct.Add(sprout);
        }
    }

    public void SetBodyColors(Color body, Color shadow, Color light)
    {
        m_BodyMaterial ??= OwnCopy(m_BodyRenderers);
        m_ShadowMaterial ??= OwnCopy(m_ShadowRenderers);
        m_LightMaterial ??= OwnCopy(m_LightingRenderers);
        Paint(m_BodyMaterial, m_BodyRenderers, body);
        Paint(m_ShadowMaterial, m_ShadowRenderers, shadow);
        Paint(m_LightMaterial, m_LightingRenderers, light);
    }

    public void SetSproutColors(Color body, Color light)
    {
        foreach (var place in Node.GetAllInChildren<MagicAnimalSprout>(includeInactive: true))
            place.SetColors(body, light);
    }

    public void Clear()
    {
        foreach (var made in m_Ct)
            GameObjectHelper.SafeDestroyObject(made);
        m_Ct.Clear();
        // The face parts just destroyed were known to these components, so their references are
        // dropped too.
        Run<CharacterEyes>(eyes => eyes.SetEyes(null));
        Run<CharacterBase>(character => character.SetParameters(null));
        Run<CharacterEmotions>(face => face.SetAnimation(null));
    }

    /// <summary>Joins the body's many small meshes into one, each colour baked into its vertices.</summary>
    public void Optimize()
    {
        if (m_OptimizeMeshFilter is not { } target)
            return;
        // With the flag off, the moving parts stay separate meshes and keep their own motion.
        var roots = m_OptimizeMeshFilterFlag ? m_OptimizeMerge.Concat(m_OptimizeMergeMoving) : m_OptimizeMerge;
        // The target is left out, since pieces are destroyed after merging. Distinct matters where
        // one root lies inside another: the shared piece would otherwise be added twice. Greater Z
        // goes first, so pieces nearer the viewer come later in the merged mesh.
        var pieces = roots
            .Where(root => root.Exists())
            .SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Where(piece => piece != target && piece.SharedMesh is { Vertices.Length: > 0 })
            .Distinct()
            .OrderByDescending(piece => piece.Node.Position.Z)
            .ToList();
        var merged = new Mesh { Name = Node.Name + " body" };
        foreach (var piece in pieces)
        {
            // Works on a copy, as other renderers may share this mesh.
            var mesh = piece.SharedMesh!.Copy();
            // Vertices go from the piece's space through world space into the target's, which is
            // why Append needs only the identity matrix.
            mesh.Vertices = Array.ConvertAll(mesh.Vertices, vertex => target.Node.ToLocal(piece.Node.ToWorld(vertex)));
            mesh.Colors = TintedColors(piece, mesh);
            merged.Append(mesh, Matrix4x4.Identity);
            piece.DestroyNow();
        }
        // With nothing to merge the target keeps the mesh it has.
        if (merged.Vertices.Length > 0)
            target.SharedMesh = merged;
    }

    /// <summary>
    /// Each vertex colour times the colour its material draws it in, as whole steps of 255. A mesh without vertex colours
    /// takes its material's colour.
    /// </summary>
    public static Color[] TintedColors(MeshRenderer piece, Mesh mesh)
    {
        var colors =
            mesh.Colors.Length == mesh.Vertices.Length ? mesh.Colors : [.. mesh.Vertices.Select(_ => Color.White)];
        var shape = piece is ShapeRenderer { Color: var own } ? own : Color.White;
        // A material without a colour property counts as white and leaves the tint unchanged.
        var material =
            piece.SharedMaterial is { } shared && shared.Has(Material.ColorName) ? shared.Color : Color.White;
        // Multiplied by channel: shape 0.5 and material 0.8 give 0.4, and a vertex channel of 0.5
        // then ends as 0.2, or step 51 of 255.
        var tint = shape * material;
        return Array.ConvertAll(colors, color => Step(color * tint));
    }

    public override StateMicroSaveData? GetState()
    {
        if (m_Data is null)
            return null;
        if (m_Data.Clothes is { } clothes)
        {
            // The concrete class name is stored beside the text, because ReadClothes needs it to
            // choose the class to rebuild.
            m_Data.ClothesType = clothes.GetType().Name;
            m_Data.ClothesJson = RecordJson.Write(clothes);
        }
        return m_Data;
    }

    /// <summary>
    /// Clothes that already have a derived class, such as ConstructableClothesMicroSaveData, are
    /// kept; null or the plain base class is read again from the text.
    /// </summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not MagicAnimalMicroSaveData record)
            return;
        m_Data = record;
        // The save writes the clothes only as their declared class: the true one is rebuilt from its name and text.
        if (record.Clothes is null || record.Clothes.GetType() == typeof(CharacterClothesMicroSaveDataBase))
            record.Clothes = ReadClothes(record.ClothesType, record.ClothesJson);
        ApplyHeadMagic(record);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_InGui = false;
        // Removes face and sprouts only: m_Data and the painted materials stay.
        Clear();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        // These materials were created by OwnCopy for this animal alone, so they are destroyed
        // with it.
        foreach (var material in new[] { m_BodyMaterial, m_ShadowMaterial, m_LightMaterial })
            material?.Destroy();
        (m_BodyMaterial, m_ShadowMaterial, m_LightMaterial) = (null, null, null);
    }

    /// <summary>Only a class of clothes that the game knows is made, and a garbled text gives none.</summary>
    public static CharacterClothesMicroSaveDataBase? ReadClothes(string type, string json)
    {
        if (string.IsNullOrEmpty(json) || !s_ClothesClasses.TryGetValue(type ?? "", out var known))
            return null;
        try
        {
            return (CharacterClothesMicroSaveDataBase)RecordJson.Read(json, known);
        }
        catch (System.Text.Json.JsonException wrong)
        {
            Log.Error($"Magic animal clothes unreadable: {wrong.Message}", "Type", known.Name);
            return null;
        }
    }

    /// <summary>A head of the catalogue by its name; a name it does not hold is logged, and the animal goes without a face.</summary>
    public static CharacterHead? FindHead(string name)
    {
        // An empty name gives no head and, unlike an unknown one, logs nothing.
        if (string.IsNullOrEmpty(name))
            return null;
        var path = Assets.List<Node>(HeadsFolder).FirstOrDefault(path => ResourcePath.Name(path) == name);
        if (path is not null && Assets.TryLoad<Node>(path)?.Get<CharacterHead>() is { } head)
            return head;
        Log.Error("Magic animal head unknown", "Target", name);
        return null;
    }

    private void CopyFace(CharacterHead head)
    {
        var scale = head.Node.Find("HeadCenterTopMark")?.LocalScale.X ?? 1;
        // The top mark is copied unshifted first, to measure how far the face must move.
        var top = head.CopyTransforms(m_HeadTransform, "HeadCenterTopMark", Vector3.Zero, scale);
        var shift = Vector3.Zero;
        if (top is not null)
        {
            m_Ct.Add(top);
            // Only x and y are corrected, so the face keeps its depth: a head centre at (2, 5, 1)
            // and a mark at (1.5, 4, 0) give a shift of (0.5, 1, 0). Without a mark the shift
            // stays zero.
            var gap = m_AnimalHeadCenterTransform.Position - top.Position;
            shift = new Vector3(gap.X, gap.Y, 0);
        }
        Keep(head.CopyTransforms(m_HeadTransform, "AnimalHead", shift, scale));
        if (Keep(head.CopyTransforms(m_HeadTransform, "FaceTrigger", shift, scale)) is { } face)
            face.GetAllInChildren<CharacterFaceTrigger>(includeInactive: true)
                .ForEach(trigger => trigger.SetMulScale(FaceTriggerScale));
        Keep(head.CopyTransforms(m_HeadTransform, "EyesMarkers", shift, scale));
        var eyes = Keep(head.CopyTransforms(m_HeadTransform, "Eyes", shift, scale));
        Run<CharacterEyes>(own => own.SetEyes(eyes));
        Run<CharacterBase>(character => character.SetParameters(head.Parameters()));

        // A head without a mouth still gives its eyes and parameters; the animation stays null, as
        // Clear left it.
        if (Keep(head.CopyTransforms(m_HeadTransform, "Mouth", shift, scale)) is not { } mouth)
            return;
        if (mouth.Get<CharacterEmotions>() is { } copied)
        {
            // The animal's own emotions go before the mouth's are copied to this node, so that the
            // two sets don't stand side by side.
            foreach (var own in GetAll<CharacterEmotions>())
                own.DestroyNow();
            copied.CopyTo(Node);
            copied.DestroyNow();
        }
        var player = mouth.GetAllInChildren<ClipPlayer>(includeInactive: true).LastOrDefault();
        Run<CharacterEmotions>(face => face.SetAnimation(player));
        // Replaces the food list found by node name with the magic mouth's entry in EatingDic.
        mouth.GetInChildren<MouthEater>(includeInactive: true)?.SetAsMagicMouth();
    }

    private Node? Keep(Node? made)
    {
        if (made is not null)
            m_Ct.Add(made);
        return made;
    }

    /// <summary>
    /// Copies the material of the last renderer in the list, or a default one if it has none.
    /// Painting the shared material itself would recolour everything else that uses it.
    /// </summary>
    private static Material? OwnCopy(List<Renderer> renderers) =>
        renderers.Count == 0 ? null : new Material(renderers[^1].SharedMaterial ?? new Material());

    private static void Paint(Material? material, List<Renderer> renderers, Color color)
    {
        if (material is null)
            return;
        material.Color = color;
        foreach (var renderer in renderers)
            renderer.SharedMaterial = material;
    }

    private static Color Step(Color color) => new(Step(color.R), Step(color.G), Step(color.B), Step(color.A));

    /// <summary>
    /// Clamps to 0 to 1, then rounds to the nearest of 255 steps, with halves going to the even
    /// one: 0.5 becomes 127.5, then 128, and returns as about 0.502.
    /// </summary>
    private static float Step(float channel) =>
        (float)Math.Round(Math.Clamp(channel, 0, 1) * 255, MidpointRounding.ToEven) / 255;
}
