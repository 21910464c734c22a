using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Foundation;

/// <summary>Puts everything drawn on and below its node in one render queue.</summary>
public sealed class SetRenderQueue : Component
{
    [Authored]
    private int queue = 2002;

    public static void SetQueue(IEnumerable<Renderer> renderers, int queue)
    {
        foreach (var renderer in renderers)
            renderer.Material.Queue = queue;
    }

    public override void OnEnable() => SetQueue(GetAllInChildren<Renderer>(), queue);
}
