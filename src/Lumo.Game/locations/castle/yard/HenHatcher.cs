using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The little cart under the hen that rolls her egg down to the stage; its clip tells her when it is there.</summary>
public class HenHatcher : InteractableObject
{
    [Authored]
    protected HatchingHen m_Hen = null!;

    /// <summary>Its rolling clip: the egg has arrived.</summary>
    public void HatchEgg() => StartRoutine(Hatch());

    private IEnumerator<Wait> Hatch()
    {
        StartRoutine(m_Hen.BuildCharacterMethod(Require<Animator>()));
        yield return Wait.Frame;
    }
}
