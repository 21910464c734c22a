using Lumo.Engine;

namespace Lumo.Application;

/// <summary>A hint that stays from one call to the next.</summary>
public class ProceduralHint : StaticHint
{
    public override void ActionDown(Vector3 position, int finger) => m_Pressed = true;

    public override IEnumerator<Wait> DisableHintTimeMethod(float time)
    {
        yield return Wait.Frame;
    }
}
