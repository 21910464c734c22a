using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>The button beside the snowman's stand that opens its kit.</summary>
public class SnowmanCompositorButton : DragonHouseComposeButton
{
    /// <summary>Kept for the scene; the button does not read it.</summary>
    [Authored]
    protected SnapperHolder? m_Holder;
}
