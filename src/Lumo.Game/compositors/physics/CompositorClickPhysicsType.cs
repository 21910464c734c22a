namespace Lumo.Compositors;

/// <summary>Which kit a touch shape belongs to.</summary>
public enum CompositorClickPhysicsType
{
    Dragon,
    DragonsHouse,
    Ship,
    Snowman,
}
