using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Compositors;

public enum SnowmanDomeView
{
    VISIBLE,
    NOT_VISIBLE,
}

/// <summary>The glass over a shut stand whose snowman has a face and no body yet: it shows it and keeps fingers off.</summary>
public class SnowmanDome : AdvancedMonoBehaviour_Old
{
    private const float Invisible = 0.01f;
    private static readonly Vector3 Lift = new(0, 3, 0);

    [Authored]
    private Node m_DomePhysics = null!;

    [Authored]
    private Node m_DomeGraphics = null!;

    private Vector3 cPosition;
    private Vector3 posVisible;
    private Vector3 posInvisible;
    protected float m_Direction;
    protected float m_Alpha;
    private float m_PrevAlpha = -1;
    private bool m_DomeVisible;

    public bool IsDomeVisible() => m_DomeVisible;

    public override void OnCreate()
    {
        cPosition = m_DomeGraphics.LocalPosition;
        posVisible = cPosition;
        posInvisible = cPosition + Lift;
    }

    /// <summary>The glass stands or is gone at once; <paramref name="fast"/> makes no difference.</summary>
    public void SetView(SnowmanDomeView type, bool fast)
    {
        m_DomeVisible = type != SnowmanDomeView.NOT_VISIBLE;
        m_DomeGraphics.SetActive(m_DomeVisible);
        m_DomeGraphics.LocalPosition = m_DomeVisible ? posVisible : posInvisible;
        var bodies = m_DomePhysics.GetAllInChildren<PhysicsBody>(includeInactive: true);
        foreach (var body in bodies)
            body.EnableBy(m_DomeVisible, HashText);
        foreach (var body in bodies)
            body.Refresh();
    }

    public void SetGlassAlpha(float a)
    {
        if (a == m_PrevAlpha)
            return;
        m_DomeGraphics.SetActive(a > Invisible);
        var tint = new Color(1, 1, 1, a);
        foreach (var glass in m_DomeGraphics.GetAllInChildren<MeshRenderer>(includeInactive: true))
            glass.Material.Color = tint;
        foreach (var glass in m_DomeGraphics.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            glass.Color = tint;
        m_PrevAlpha = a;
    }
}
