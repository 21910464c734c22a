using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>The snowman kit's row of stars, kept for the scene: the kit does not light it.</summary>
public class SnowmanCompositorStars : AdvancedMonoBehaviour_Old
{
    [Authored]
    private List<SnowmanCompositorStar> m_Stars = [];

    protected Routine? m_EnableCrtn;
    protected int prevCount;
}
