using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>Turns a dragon round without tangling it: every rope keeps the shape it had, mirrored with the body.</summary>
public class DragonDragger : GriffinDragger
{
    [Authored]
    private DragonHeadRotator? m_Head;

    public override void SetFlip(bool flip)
    {
        if (flip == m_Flip)
            return;
        var systems = GetAllInChildren<VerletSystem>(includeInactive: true);
        var poses = systems.ConvertAll(static system => system.Save());
        base.SetFlip(flip);
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].Load(poses[i]);
            systems[i].ResetMotionWithInternalPosition();
        }
    }

    protected override void ShowFacing()
    {
        base.ShowFacing();
        m_Head?.SetFlip(m_Flip);
    }
}
