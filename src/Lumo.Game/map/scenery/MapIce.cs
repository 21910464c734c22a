using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Map;

/// <summary>An ice floe that drifts a little about its place.</summary>
public sealed class MapIce : Component
{
    [Authored]
    private float m_Distance;

    [Authored]
    private float m_Speed;

    [Authored]
    private Node m_Transform = null!;
    private float m_Time;

    public override void OnStart() => m_Time = Rng.Range(0f, 50f);

    public override void OnStep()
    {
        m_Time += Time.Delta * m_Speed;
        m_Transform.LocalPosition =
            m_Distance * new Vector3(MathF.Sin(m_Time) * 0.1f, MathF.Sin(1.2f * m_Time) * 0.5f, 0);
    }

    /// <summary>Gives the floe's picture to a new child, which is then what drifts.</summary>
    public void Childing()
    {
        m_Transform = new Node("Child", Node);
        m_Transform.Add<SpriteRenderer>().Sprite = Require<SpriteRenderer>().Sprite;
    }
}
