using Lumo.Engine.Drawing;

namespace Lumo.Engine.Animation;

/// <summary>The drawing a renderer shows, numbered in the order in which drawings are first met.</summary>
internal sealed class SpriteProperty(SpriteRenderer renderer) : Property(renderer, "sprite", blends: false)
{
    private readonly List<object?> m_Met = [];

    public override Vector4 Read() => new(NumberOf(renderer.Sprite));

    public override void Write(Vector4 value) => renderer.Sprite = (Sprite?)m_Met[(int)value.X];

    public override float NumberOf(object? choice)
    {
        if (!m_Met.Contains(choice))
            m_Met.Add(choice);
        return m_Met.IndexOf(choice);
    }
}
