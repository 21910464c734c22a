namespace Lumo.Objects;

/// <summary>The drags under way, so that held things can move along with the view.</summary>
public sealed class DragObjectsRegistrator : RegisterManagerModuleBase<StandardDraggingPlacementModel>
{
    public void Positioning(Vector2 displacement)
    {
        foreach (var drag in m_ObjectsDic.Values)
            drag.Displace(displacement);
    }
}
