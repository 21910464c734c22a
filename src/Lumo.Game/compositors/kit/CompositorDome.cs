using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>The glass over a kit's stand while the kit is shut: its bodies keep fingers off, its glass fades.</summary>
public abstract class CompositorDome : AdvancedMonoBehaviour_Old
{
    private const float Invisible = 0.01f;

    [Authored]
    private Node m_DomePhysics = null!;

    [Authored]
    private Node m_DomeGraphics = null!;

    private float m_PrevAlpha = -1;

    protected Node DomeGraphics => m_DomeGraphics;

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

    /// <summary>Lets the glass's bodies keep things off, or lets everything through.</summary>
    protected void EnableBodies(bool on)
    {
        var bodies = m_DomePhysics.GetAllInChildren<PhysicsBody>(includeInactive: true);
        foreach (var body in bodies)
            body.EnableBy(on, HashText);
        foreach (var body in bodies)
            body.Refresh();
    }
}
