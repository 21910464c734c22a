using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Compositors;

public enum DragonDomeView
{
    /// <summary>The glass shows and keeps things off.</summary>
    VisualAndPhysics,

    /// <summary>The glass fades, yet still keeps things off.</summary>
    OnlyPhysics,

    /// <summary>The glass fades and lets everything through.</summary>
    Nothing,
}

/// <summary>A glass dome over the stand that shows a half-built dragon while the kit is shut.</summary>
public class DragonDome : AdvancedMonoBehaviour_Old
{
    private const float Invisible = 0.01f;

    [Authored]
    private Node m_DomePhysics = null!;

    [Authored]
    private Node m_DomeGraphics = null!;

    private float m_Direction = -1;
    private float m_Alpha;
    private float m_PrevAlpha = -1;

    /// <summary>Whether and how the dome stands; the glass fades at one opacity unit a second.</summary>
    public void SetView(DragonDomeView type, bool fast = false)
    {
        m_Direction = type == DragonDomeView.VisualAndPhysics ? 1 : -1;
        var bodies = m_DomePhysics.GetAllInChildren<PhysicsBody>(includeInactive: true);
        foreach (var body in bodies)
            body.EnableBy(type != DragonDomeView.Nothing, HashText);
        foreach (var body in bodies)
            body.Refresh();
    }

    public override void OnStep()
    {
        m_Alpha = Maths.Clamp(m_Alpha + m_Direction * Time.Delta, 0, 1);
        SetGlassAlpha(m_Alpha);
    }

    public void SetGlassAlpha(float a)
    {
        if (a == m_PrevAlpha)
            return;
        m_DomeGraphics.SetActive(a > Invisible);
        var tint = new Color(1, 1, 1, a);
        foreach (var glass in m_DomeGraphics.GetAllInChildren<MeshRenderer>(includeInactive: true))
            glass.Material.Color = tint;
        // The glass is drawn as pictures as well as meshes.
        foreach (var glass in m_DomeGraphics.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            glass.Color = tint;
        m_PrevAlpha = a;
    }
}
