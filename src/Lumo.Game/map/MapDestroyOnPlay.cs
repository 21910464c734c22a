using Lumo.Engine;

namespace Lumo.Map;

/// <summary>Scaffolding for laying out the chart; it goes as soon as the game runs.</summary>
public sealed class MapDestroyOnPlay : Component
{
    public override void OnStart() => Node.Destroy();
}
