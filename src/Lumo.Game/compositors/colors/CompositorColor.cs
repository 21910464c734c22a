using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>A colour button of a kit: a tap gives the chosen type of part its colour.</summary>
public class CompositorColor : InteractableObject
{
    [Authored]
    protected CompositorObjectColorContainerType m_Type;

    [Authored]
    protected int m_Index;

    [Authored]
    protected CompositorColorRootBase? m_Root;

    public override void Init()
    {
        if (DragonHouseManager.Instance.OrNull() is not { } manager)
            return;
        var color = manager.GetColor(m_Type, m_Index);
        foreach (var sprite in GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Color = color;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, false);
        m_Root.OrNull()?.SetColorIndexFromActionDown(m_Index);
    }

    public int GetIndex() => m_Index;

    public Vector3 GetPosition() => Node.Position;
}
