using Lumo.Characters;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>Turns a griffin the way it is dragged, and its rope lines and wings with it.</summary>
public class GriffinDragger : FlipObjectDragger
{
    [Authored]
    protected LineOnVerlet[] m_Lines = [];

    [Authored]
    protected DragonRotator? m_Rotator;

    /// <summary>The middle of the body, which the tray centres on.</summary>
    [Authored]
    protected Node? m_Center;

    public override void SetFlip(bool flip)
    {
        if (flip == m_Flip)
            return;
        base.SetFlip(flip);
        ShowFacing();
    }

    /// <summary>The facing is the saved one: the parts that are not mirrored with the model are brought in line with it.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        ShowFacing();
    }

    public override Vector3 GetSelectionPositionDecenter()
    {
        var center = Vector3.Zero;
        Run<CharacterBase>(character => center = character.GetSelectionCenter());
        if (m_Center.Exists())
            center.X = Node.Position.X - m_Center.Position.X;
        return center;
    }

    protected virtual void ShowFacing()
    {
        foreach (var line in m_Lines)
            line.SetFlip(m_Flip);
        m_Rotator?.SetFlip(m_Flip);
    }
}
