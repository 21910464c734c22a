using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>The areas in which built ships float, one capsule for each floor of the place.</summary>
public class ConstructableShipRoot : AdvancedMonoBehaviour_Old
{
    public static ConstructableShipRoot? Instance;

    [Authored]
    private PhysicsCapsule[] m_Limiters = [];

    public override void OnCreate() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public PhysicsCapsule? GetLimiter(int index) => index >= 0 && index < m_Limiters.Length ? m_Limiters[index] : null;
}
