using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Special grounds that lie one above another, from the top down.</summary>
public class GroundSubLayersHub : Component
{
    [Authored]
    public List<GroundSubLayer> m_Layers = [];

    public override void OnStart() => m_Layers.ForEach(layer => layer.SetHub(this));

    public List<GroundSubLayer> GetLayers() => m_Layers;

    /// <summary>The layers that follow the given one.</summary>
    public List<GroundSubLayer> GetPossibleDownTownLayers(GroundSubLayer g) =>
        [.. m_Layers.SkipWhile(layer => layer != g).Skip(1)];
}
