using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A hat, which sits where its named points meet the markers of a head.</summary>
public class HatMount : Mount
{
    [Authored]
    private float m_MinScale = 1;

    [Authored]
    private float m_MaxScale = 1;

    /// <summary>It covers the eyes, so glasses come off and stay off.</summary>
    [Authored]
    private bool m_NoGlasses;

    public float GetMinScale() => m_MinScale;

    public float GetMaxScale() => m_MaxScale;

    public bool NoGlasses() => m_NoGlasses;
}
