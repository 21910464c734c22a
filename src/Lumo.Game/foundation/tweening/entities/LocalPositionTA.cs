namespace Lumo.Foundation.Utils;

/// <summary>Moves the node to a local position.</summary>
public sealed class LocalPositionTA : PositionEntity<LocalPositionTA>
{
    protected override Vector3 Current
    {
        get => m_Parent.Node.LocalPosition;
        set => m_Parent.Node.LocalPosition = value;
    }

    protected override void OnArrived() => GetFinishMethod()?.Invoke();
}
