using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;

namespace Lumo.Contact;

/// <summary>Shows only part of what it holds, as a vase hides the stem of a flower.</summary>
public class MaskedSnapperHolder : SnapperHolder
{
    [Authored]
    private Material m_MaskMaterial = null!;

    /// <summary>Whether the rectangles are measured from the spot, wherever the thing's own origin lies.</summary>
    [Authored]
    private bool m_MaterialIsMovable;

    [Authored]
    private Vector4 m_MaterialOffset;

    [Authored]
    private Vector4 m_MaterialOffset2;

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        ApplyMask(snapper, true);
    }

    /// <summary>The splash has the colour of the liquid that the thing fell into.</summary>
    public override Node? PlayDefaultParticles(Node thing)
    {
        var effect = base.PlayDefaultParticles(thing);
        if (effect?.Get<ParticleEmitter>() is { } splash)
            Run<LiquidContainer>(container => splash.Color = container.GetColor());
        return effect;
    }

    // A load plays no effects, and would leave the thing sticking through its holder.
    public override void PostLoad()
    {
        base.PostLoad();
        foreach (var snapper in GetSnappedSnappers().OfType<Snapper>())
            ApplyMask(snapper, true);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        ApplyMask(snapper, false);
    }

    public void ApplyMask(Snapper snapper, bool on)
    {
        var shift = new Vector4(snapper.Node.LocalPosition.XY(), 0, 0);
        foreach (var renderer in snapper.GetAllInChildren<Renderer>())
        {
            // A cup's liquid has a shader of its own, without which its level would never show again.
            if (renderer.Get<ParticleEmitter>() is not null || renderer.SharedMaterial?.Shader == Shader.Fill)
                continue;
            renderer.SharedMaterial = m_MaskMaterial;
            var material = renderer.Material;
            material.SetFloat("_UseMask", on ? 1 : 0);
            if (!m_MaterialIsMovable)
                continue;
            material.SetVector("_Rect", m_MaterialOffset - shift);
            material.SetVector("_Rect2", m_MaterialOffset2 - shift);
        }
    }
}
