using Lumo.Engine;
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
public class DragonDome : CompositorDome
{
    private float m_Direction = -1;
    private float m_Alpha;

    /// <summary>Whether and how the dome stands; the glass fades at one opacity unit a second.</summary>
    public void SetView(DragonDomeView type, bool fast = false)
    {
        m_Direction = type == DragonDomeView.VisualAndPhysics ? 1 : -1;
        EnableBodies(type != DragonDomeView.Nothing);
    }

    public override void OnStep()
    {
        m_Alpha = Maths.Clamp(m_Alpha + m_Direction * Time.Delta, 0, 1);
        SetGlassAlpha(m_Alpha);
    }
}
