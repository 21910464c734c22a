using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>Lets any control press a level button.</summary>
public sealed class MapIslandButtonPass : AdvancedMonoBehaviour_Old
{
    [Authored]
    private MapLevelButton m_LevelButton = null!;

    public void Do() => m_LevelButton.Do();
}
