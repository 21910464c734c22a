using Lumo.Engine.Drawing;

namespace Lumo.Application;

/// <summary>Renderers that can be drawn above their neighbours for a while, and then put back.</summary>
internal sealed class SortingOrders
{
    private readonly List<(Renderer Renderer, int Order, int Lift)> m_Entries = [];

    public void Record(IEnumerable<Renderer> renderers, int lift) =>
        m_Entries.AddRange(renderers.Select(renderer => (renderer, renderer.SortingOrder, lift)));

    public void Raise() => m_Entries.ForEach(entry => entry.Renderer.SortingOrder += entry.Lift);

    public void Restore() => m_Entries.ForEach(entry => entry.Renderer.SortingOrder = entry.Order);
}
