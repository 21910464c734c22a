using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>Draws the sea, cloud or sand that a resting character has sunk into over the part of her below its line.</summary>
public sealed class CharacterWading : Component
{
    /// <summary>In front of all of her own art.</summary>
    private const float Front = -0.2f;

    [Authored]
    private Node m_Sea = null!;

    [Authored]
    private Node m_Cloud = null!;

    [Authored]
    private Node m_Sand = null!;

    /// <summary>Shows the surface at her line, if she stands sunk in one where she rests.</summary>
    public void Show()
    {
        Hide();
        if (Get<CharacterGroundSubLayerComponent>() is not { } sinking)
            return;
        foreach (var (type, surface) in Surfaces())
        {
            var depth = sinking.Depth(type);
            var line = Node.Position.XY() + new Vector2(0, depth);
            if (Colliders.At(line, Ground.Solid)?.Get<GroundSubLayer>()?.GetSubLayerType() != type)
                continue;
            surface.LocalPosition = new Vector3(0, depth / Node.WorldScale.Y, Front);
            surface.SetActive(true);
            return;
        }
    }

    public void Hide()
    {
        foreach (var (_, surface) in Surfaces())
            surface.SetActive(false);
    }

    private (SubLayerType, Node)[] Surfaces() =>
        [(SubLayerType.Ocean, m_Sea), (SubLayerType.Clouds, m_Cloud), (SubLayerType.Sand, m_Sand)];
}
