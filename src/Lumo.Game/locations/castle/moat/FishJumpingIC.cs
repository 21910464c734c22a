using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The leaping fish's touch: a catch puts a fish into the finger and sends another to jump.</summary>
public sealed class FishJumpingIC : ObjectInstanceCreator
{
    [Authored]
    private FishJumping m_FishJumping = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_FishJumping.RestartFish();
    }
}
