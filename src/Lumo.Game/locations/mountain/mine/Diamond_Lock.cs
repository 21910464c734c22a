/*
 * Decides which diamond fits, then keeps the light and the doors in step with what is held.
 * SnapSilent turns the light on, while the doors are refreshed separately in PlayEffects, so a
 * snap without effects lights the lock and leaves the doors to another refresh, such as the one in
 * OnEnable. Release and ResetState undo the light through EnableLight, which also drives the
 * optional sparks.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// A keyhole for one diamond, by cut, size and perhaps colour. The diamond put in lights it in its own colour, and the
/// lock's doors look again at whether all their locks are filled.
/// </summary>
public class Diamond_Lock : SnapperHolder
{
    private const string LightReason = "lamp";

    [Authored]
    protected int m_Shape = 1;

    [Authored]
    protected bool m_DoColorCheck = true;

    [Authored]
    protected Diamond.DiamondColors m_Color;

    [Authored]
    protected Diamond.DiamondSize m_Size = Diamond.DiamondSize.Normal;

    /// <summary>
    /// Waives the cut, size and colour tests, and even the search for a Diamond; only the base test
    /// still applies.
    /// </summary>
    [Authored]
    protected bool m_AnyDiamond;

    [Authored]
    protected AnimatedDoors? m_Doors;

    [Authored]
    protected SpriteAlphaFlickering m_LightFlickering = null!;

    [Authored]
    protected RandomZigZagFlyHub? m_ZigZags;

    [Authored]
    protected StaticHint? m_Hint;

    protected Color m_LightColor = Color.White;

    public override bool CanSnapOnlyObjectTest(Snapper snapper)
    {
        if (!base.CanSnapOnlyObjectTest(snapper))
            return false;
        if (m_AnyDiamond)
            return true;
        return snapper.Node.GetAll<Diamond>().LastOrDefault() is { } diamond
            && diamond.GetShape() == m_Shape
            && diamond.GetSize() == m_Size
            && (!m_DoColorCheck || diamond.GetColor() == m_Color);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        // Inactive diamonds count too. If there are several, the last one's colour stays; if there
        // are none, the light is left as it was.
        foreach (var diamond in snapper.Node.GetAllInChildren<Diamond>(includeInactive: true))
            EnableLight(true, ColorOf(diamond));
        m_Hint?.Forget();
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        m_Doors?.Refresh(false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Doors?.Refresh(false);
        // Passes the colour already in use, so the light goes out without changing hue.
        EnableLight(false, m_LightColor);
    }

    public void EnableLight(bool on, Color color)
    {
        m_LightColor = color;
        m_LightFlickering.GetSprite().Color = color.WithAlpha(m_LightFlickering.GetSprite().Color.A);
        m_LightFlickering.SetOn(on);
        m_ZigZags?.Enable(on, LightReason);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        m_Doors?.Refresh(true);
    }

    public override void ResetState()
    {
        base.ResetState();
        EnableLight(false, m_LightColor);
        m_LightFlickering.Reset();
        // An inactive lock can skip this, because OnEnable refreshes the doors when it comes back.
        if (Node.IsActive)
            m_Doors?.Refresh(true);
    }

    /// <summary>A scene without the palettes lights its locks white.</summary>
    private static Color ColorOf(Diamond diamond) =>
        MultiDiamondMeshExporter.Instance.OrNull()?.GetColor(diamond.GetColor()) ?? Color.White;
}
