namespace Lumo.Foundation.Utils;

/// <summary>Moves the node to a world position. Only the tweener's finish callback reports its arrival.</summary>
public sealed class PositionTA : PositionEntity<PositionTA>
{
    /// <summary>Where the move began.</summary>
    public Vector3 m_Position;

    protected override Vector3 Current
    {
        get => m_Parent.Node.Position;
        set => m_Parent.Node.Position = value;
    }

    public override void OnFirstFrameAfterGo() => m_Position = Current;
}
