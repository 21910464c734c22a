/*
 * Fades the sprites towards the alpha that SetVisible sets, while the base class switches the
 * collider at once. OnStep moves m_Alpha by 4 a second, a quarter second for the whole way, and
 * rests once it equals the target. With m_ScaleOff the sprites are also parked far away while
 * unseen.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Application;

/// <summary>A button made of sprites, which fade in while its key is free.</summary>
public sealed class GuiColliderSpritesBasedDock : GuiColliderBasedDock
{
    private const float FadeSpeed = 4;
    private const float Invisible = 0.001f;
    private static readonly Vector3 Parked = new(1000);

    [Authored]
    private Node m_SpritesTransform = null!;

    /// <summary>Whether the sprites wait off the screen while they cannot be seen.</summary>
    [Authored]
    private bool m_ScaleOff;
    private float m_Alpha;
    private float m_TargetAlpha;
    private Vector3 m_Position;

    public override void OnCreate()
    {
        if (m_ScaleOff)
        {
            // Must be read before parking, since InScreenPosition puts the sprites back here.
            m_Position = m_SpritesTransform.LocalPosition;
            InScreenPosition(false);
        }
        ShowAlpha();
    }

    public override void SetVisible(bool visible)
    {
        base.SetVisible(visible);
        m_TargetAlpha = visible ? 1 : 0;
    }

    public override void OnStep()
    {
        if (m_Alpha == m_TargetAlpha)
            return;
        var wasSeen = m_Alpha > Invisible;
        m_Alpha = Maths.MoveTowards(m_Alpha, m_TargetAlpha, FadeSpeed * Time.Delta);
        ShowAlpha();
        // Moves them only on the step that crosses the threshold: in as the fade in starts, out as
        // the fade out ends.
        if (m_ScaleOff && wasSeen != m_Alpha > Invisible)
            InScreenPosition(!wasSeen);
    }

    public void InScreenPosition(bool inScreen) => m_SpritesTransform.LocalPosition = inScreen ? m_Position : Parked;

    private void ShowAlpha()
    {
        foreach (var sprite in m_SpritesTransform.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Color = Color.White.WithAlpha(m_Alpha);
    }
}
