/*
 * Builds a Material from a document in which every key is a setting. Read picks the shader first,
 * then sends each entry to a property, a texture slot or a named shader value, and rejects the
 * rest. FindShader, ReadValue and ReadTexture turn the values into what the material stores.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine.Drawing;

/// <summary>A material: <c>shader</c>, <c>color</c>, <c>texture</c>, <c>queue</c>, and any property by its name.</summary>
internal sealed class MaterialForm : ValueForm<Material>
{
    private static readonly string[] s_Keys = ["shader", "color", "texture", "queue"];

    public override Material Read(Doc doc, ValueReader reader)
    {
        // Chosen ahead of the loop, so the key may stand anywhere; the loop only lets it pass.
        var material = new Material(doc["shader"] is { } name ? FindShader(name) : Shader.Tint);
        foreach (var (key, value) in doc.Entries)
        {
            // A key with a leading underscore is stored even if the shader has no such property;
            // only other unknown keys fail.
            if (key == "color")
                material.Color = value.As<Color>();
            else if (key == "queue")
                material.Queue = value.Int;
            else if (key is "texture" or Material.MainTextureName or Material.UnderlayName)
                ReadTexture(material, key == "texture" ? Material.MainTextureName : key, value);
            else if (key.StartsWith('_'))
                material.SetVector(key, ReadValue(key, value));
            else if (key != "shader")
                throw value.Unknown("material key", key, s_Keys.Concat(material.Shader.Defaults.Keys));
        }
        return material;
    }

    private static Shader FindShader(Doc name) =>
        Shader.All.FirstOrDefault(shader => shader.Name == name.Text)
        ?? throw name.Unknown("shader", name.Text, Shader.All.Select(shader => shader.Name));

    /// <summary>
    /// The name decides first: "_Color1" is read as a colour. A lone number fills all four parts,
    /// so "_Factor: 0.5" gives 0.5 to GetFloat, which reads X.
    /// </summary>
    private static Vector4 ReadValue(string key, Doc value) =>
        key.Contains("Color") ? value.As<Color>().AsVector4()
        : value.IsList ? value.As<Vector4>()
        : new Vector4(value.Float);

    private static void ReadTexture(Material material, string name, Doc doc)
    {
        // A bare value is wrapped as the drawing of a map, so both spellings share one path.
        var slot = (doc.IsMap ? doc : doc.Map("drawing", doc)).Allow("drawing", "paint", "offset", "scale", "repeat");
        // A paint wins over a drawing, which is required only when there is no paint.
        material.SetTexture(name, slot["paint"]?.As<PaintTexture>() ?? slot.Require("drawing").As<Sprite>().Texture);
        material.SetTextureOffset(name, slot.Get("offset", Vector2.Zero));
        material.SetTextureScale(name, slot.Get("scale", Vector2.One));
        material.SetTextureRepeat(name, slot.Get("repeat", false) ? TextureRepeat.Both : TextureRepeat.None);
    }
}
