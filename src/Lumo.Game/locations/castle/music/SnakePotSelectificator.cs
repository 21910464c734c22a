using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>A snake pot in the tray keeps its snake in, whoever plays.</summary>
public sealed class SnakePotSelectificator : SelificatorBase
{
    public override void SetGui() => RunChilds<SnakeGO>(static snake => snake.SnakeSetInGUI(true));

    public override void SetGame() => RunChilds<SnakeGO>(static snake => snake.SnakeSetInGUI(false));
}
