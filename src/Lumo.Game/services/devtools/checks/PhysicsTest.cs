/*
 * Walks the capsules of the scene and the templates, and warns once per capsule, whether one end
 * or both are missing.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Services;

/// <summary>Every capsule has both its ends.</summary>
public sealed class PhysicsTest : ObjectTestBase
{
    public override void Do()
    {
        foreach (var capsule in GetAllComponents<PhysicsCapsule>())
            if (!capsule.m_AObject.Exists() || !capsule.m_BObject.Exists())
                Warn(capsule.Node, $"Physics capsule a or b == null{capsule.Node.Name}");
    }
}
