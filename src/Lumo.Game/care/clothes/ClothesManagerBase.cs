/*
 * Provides the steps for showing clothing on a skeleton: posing a sprite in a slot, hiding the
 * skin beneath it, and mapping a picture onto the torso's material. SetTransform and
 * SetTransformHand both go through Show for the sprite and ShowSkin for the body part under it.
 * Slots are reused from outfit to outfit, so Show overwrites the picture, rotation and scale each
 * time. A null picture switches a slot off, while a null pose leaves the slot and its skin as they
 * were.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>Lays pieces of clothing on a body's slots and torso.</summary>
public class ClothesManagerBase : AdvancedMonoBehaviour_Old
{
    private const float DwarfWidth = 1.23f;

    [Authored]
    protected Sprite m_WideBodyTexture = null!;

    [Authored]
    protected Sprite m_NarrowBodyTexture = null!;

    /// <summary>The skirt's mesh, with texture coordinates over the unit square.</summary>
    [Authored]
    protected Mesh m_InitialMesh = null!;

    [Authored]
    protected Material m_InitialMaterial = null!;

    public static void SetTransform(
        Node? destination,
        TransformStruct? prm,
        Sprite? source,
        bool mirrorSprite = false,
        Node? backTransform = null,
        bool isDwarf = false
    )
    {
        // With no slot to fill, the skin is left alone too, unlike in SetTransformHand.
        if (prm is null || !destination.Exists())
            return;
        // The flip is written on each call, so a mirrored piece does not leave the next one
        // mirrored.
        Show(destination, prm, source).FlipX = mirrorSprite;
        destination.LocalPosition = prm.m_Position;
        // Multiplying is sound only because Show has just reset the scale to the pose's: a width
        // of 2 becomes 2.46, however often the dwarf is dressed.
        if (isDwarf)
            destination.LocalScale *= new Vector3(DwarfWidth, 1, 1);
        ShowSkin(backTransform, !prm.m_HideUnder);
    }

    /// <summary>A glove's position goes to the pivot above it, about which a holding hand is flipped.</summary>
    public static void SetTransformHand(Node? destination, TransformStruct? prm, Sprite? source, Node? backTransform)
    {
        if (prm is null)
            return;
        if (destination.Exists())
        {
            Show(destination, prm, source);
            destination.Parent!.LocalPosition = prm.m_Position;
        }
        // Runs even when the glove's slot is missing, so the hand's skin still follows the pose.
        ShowSkin(backTransform, !prm.m_HideUnder);
    }

    /// <summary>
    /// Empties a slot and brings back the skin under it; the slot's pose stays until the next piece
    /// overwrites it.
    /// </summary>
    public static void UnHideTransform(Node? destination, Node? backTransform)
    {
        if (destination.Exists())
        {
            destination.SetActive(false);
            destination.Get<SpriteRenderer>()!.Sprite = null;
        }
        ShowSkin(backTransform, true);
    }

    public static void GetSpriteMinMaxUvs(Sprite sprite, out Vector2 min, out Vector2 max)
    {
        var rect = sprite.TextureRect;
        // Pixels become fractions of the whole texture: a 256 by 256 picture at (256, 0) in a 1024
        // by 512 texture gives min (0.25, 0) and max (0.5, 0.5).
        min = new Vector2(rect.X, rect.Y) / sprite.Texture.Size;
        max = new Vector2(rect.X + rect.Width, rect.Y + rect.Height) / sprite.Texture.Size;
    }

    public static void SetupTexture(
        Material material,
        Texture texture,
        string materialTextureName,
        Vector2 offset,
        Vector2 tiling
    )
    {
        material.SetTexture(materialTextureName, texture);
        material.SetTextureOffset(materialTextureName, offset);
        material.SetTextureScale(materialTextureName, tiling);
    }

    protected static void HangUpperPiece(CharacterScelet scelet, string bonePath)
    {
        // An empty path leaves the sprite under its present parent.
        if (bonePath != "")
            scelet.m_BodySprite!.SetParent(
                scelet.Node.Find($"{CharacterScelet.ModelPath}/{bonePath}"),
                keepWorld: false
            );
    }

    /// <summary>Without a picture the torso is not shown at all.</summary>
    protected void DressTorso(Node torso, Sprite? picture, bool narrow)
    {
        var material = torso.Get<Renderer>()!.Material;
        torso.SetActive(picture is not null);
        if (picture is null)
            return;
        GetSpriteMinMaxUvs(picture, out var min, out var max);
        // Offset and tiling shrink the torso's unit coordinates to the picture's rectangle, so its
        // neighbours in a shared texture do not show.
        SetupTexture(material, picture.Texture, Material.MainTextureName, min, max - min);
        var skin = narrow ? m_NarrowBodyTexture : m_WideBodyTexture;
        // The skin underlay is mapped over its full texture, so these two textures must not be
        // packed with others.
        SetupTexture(material, skin.Texture, Material.UnderlayName, Vector2.Zero, Vector2.One);
    }

    private static SpriteRenderer Show(Node slot, TransformStruct pose, Sprite? picture)
    {
        slot.SetActive(picture is not null);
        slot.LocalEulerAngles = pose.m_Rotation;
        slot.LocalScale = pose.m_Scale;
        var renderer = slot.Get<SpriteRenderer>()!;
        renderer.Sprite = picture;
        return renderer;
    }

    /// <summary>
    /// Switches the renderer and not the node, so the skin's children stay active; a missing node
    /// or renderer is passed over.
    /// </summary>
    private static void ShowSkin(Node? skin, bool shown) => skin.OrNull()?.Get<SpriteRenderer>()?.Enabled = shown;
}
