using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>The base of what makes a character or creature answer to the way it is dragged.</summary>
public class ObjectDragger : InteractableObject
{
    public virtual float GetSelectionWidth() => Require<CharacterBase>().GetSelectionWidth();

    public virtual Vector3 GetSelectionPositionDecenter() => Require<CharacterBase>().GetSelectionCenter();
}

/// <summary>A dragger that knows its own width in the tray.</summary>
public class NoParametersObjectDragger : ObjectDragger
{
    [Authored]
    private float m_Width;

    public override float GetSelectionWidth() => m_Width;
}
