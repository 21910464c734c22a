/*
 * Caches shaders that show a picture only where a silhouette is opaque, keyed by both shaders and
 * their placements. The cache owns what Get returns: callers must not dispose it, nor keep it
 * across a later Get, which may empty a full cache.
 */
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>Remembers textures cut to the silhouette of another, which are costly to pair on every frame.</summary>
internal sealed class MaskedShaders
{
    private const int Capacity = 128;

    private readonly Dictionary<(SKShader, SKMatrix, SKShader, SKMatrix), SKShader> m_Pairs = [];

    public SKShader Get(SKShader picture, TextureSlot pictureSlot, SKShader silhouette, TextureSlot silhouetteSlot)
    {
        var key = (picture, Placement(pictureSlot), silhouette, Placement(silhouetteSlot));
        if (m_Pairs.TryGetValue(key, out var pair))
            return pair;
        if (m_Pairs.Count == Capacity)
        {
            foreach (var old in m_Pairs.Values)
                old.Dispose();
            m_Pairs.Clear();
        }
        using var placedPicture = SKShader.CreateLocalMatrix(picture, key.Item2);
        using var placedSilhouette = SKShader.CreateLocalMatrix(silhouette, key.Item4);
        return m_Pairs[key] = SKShader.CreateCompose(placedPicture, placedSilhouette, SKBlendMode.DstIn);
    }

    private static SKMatrix Placement(TextureSlot slot)
    {
        // Inverts uv * scale + offset. Scale 2 and offset 0.5 give 0.5 and -0.25, so 1 maps back
        // to 0.25.
        Vector2 scale = Vector2.One / slot.Scale,
            offset = -slot.Offset * scale;
        return new SKMatrix(scale.X, 0, offset.X, 0, scale.Y, offset.Y, 0, 0, 1);
    }
}
