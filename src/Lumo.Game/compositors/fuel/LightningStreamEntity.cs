/*
 * Lays a chain of joints along the stream's curve afresh in every step, instead of flying along it
 * as the base class does. The first step hands the dragon a short burst of fire, and later steps
 * add more on a fixed beat of the physics clock. Stop only raises a flag; the next step reads it
 * and removes the bolt.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>A crackling bolt from the nozzle to the mouth, which feeds the dragon for as long as it lasts.</summary>
public class LightningStreamEntity : HermiteSpriteStreamEntity
{
    private const float FirstFire = 1;
    private const int FeedEvery = 10;
    private const float LineSpeedStep = 0.2f;
    private const float Inset = 0.005f;
    private const float Span = 0.99f;

    /// <summary>Its joints, from the nozzle to the mouth: four or more.</summary>
    [Authored]
    protected Node[] m_Transforms = [];

    [Authored]
    protected LineRenderer[] m_Renderer = [];

    protected float m_Offset;

    public override void OnStep()
    {
        var n = m_Transforms.Length;
        if (n >= 4)
        {
            m_Transforms[0].Position = m_Parent.GetPosition(0);
            // Inner joints spread evenly from 0.005 to 0.995 of the curve: five joints give 0.005,
            // 0.5 and 0.995. With three, n - 3 would be zero, hence the guard above.
            for (var i = 1; i <= n - 2; i++)
                m_Transforms[i].Position = m_Parent.GetPosition((i - 1f) / (n - 3) * Span + Inset);
            m_Transforms[n - 1].Position = m_Parent.GetPosition(1);
        }
        if (!m_ParentSent)
        {
            if (!m_Stoping)
            {
                m_Parent.EntityReached(FirstFire);
                m_InObject.OrNull()?.SetActive(true);
            }
            m_ParentSent = true;
        }
        NarrowTrails();

        m_Offset -= Time.Delta;
        for (var i = 0; i < m_Renderer.Length; i++)
            m_Renderer[i].Material.MainTextureOffset = new Vector2((1 + LineSpeedStep * i) * m_Offset, 0);

        Follow(m_OutObject, m_Parent.GetOutPosition());
        Follow(m_InObject, m_Parent.GetPosition(1));
        if (m_Stoping)
        {
            // Follow has hung both effects beside the bolt, not under it, so destroying the node
            // alone would leave them behind.
            m_OutObject.OrNull()?.Destroy();
            m_InObject.OrNull()?.Destroy();
            Node.Destroy();
            return;
        }
        if (AdvancedTime.Instance.m_FixedFrame % FeedEvery == 0)
            m_Parent.EntityReached(ArrivalFire);
    }

    private void Follow(Node? effect, Vector3 position)
    {
        if (!effect.Exists())
            return;
        effect.SetParent(Node.Parent);
        effect.Position = position.WithZ(effect.Position.Z);
    }
}
