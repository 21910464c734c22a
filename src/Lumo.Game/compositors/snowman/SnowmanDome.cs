using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

public enum SnowmanDomeView
{
    VISIBLE,
    NOT_VISIBLE,
}

/// <summary>The glass over a shut stand whose snowman has a face and no body yet: it shows it and keeps fingers off.</summary>
public class SnowmanDome : CompositorDome
{
    private static readonly Vector3 Lift = new(0, 3, 0);

    private Vector3 cPosition;
    private Vector3 posVisible;
    private Vector3 posInvisible;
    protected float m_Direction;
    protected float m_Alpha;
    private bool m_DomeVisible;

    public bool IsDomeVisible() => m_DomeVisible;

    public override void OnCreate()
    {
        cPosition = DomeGraphics.LocalPosition;
        posVisible = cPosition;
        posInvisible = cPosition + Lift;
    }

    /// <summary>The glass stands or is gone at once; <paramref name="fast"/> makes no difference.</summary>
    public void SetView(SnowmanDomeView type, bool fast)
    {
        m_DomeVisible = type != SnowmanDomeView.NOT_VISIBLE;
        DomeGraphics.SetActive(m_DomeVisible);
        DomeGraphics.LocalPosition = m_DomeVisible ? posVisible : posInvisible;
        EnableBodies(m_DomeVisible);
    }
}
