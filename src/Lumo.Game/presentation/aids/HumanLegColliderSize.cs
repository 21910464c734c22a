/*
 * Sets one radius on the thigh and shin capsules of every listed character when Widen is called,
 * finding each bone by its fixed path under the character's node.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Gives the leg bodies of several characters one thickness.</summary>
public sealed class HumanLegColliderSize : Component
{
    private const string Hips = "Scaler/Model/Body1/";

    private static readonly string[] s_Bones =
    [
        "LeftLeg1 1",
        "LeftLeg1 1/LeftLeg2 1",
        "RightLeg1 1",
        "RightLeg1 1/RightLeg2 1",
    ];

    [Authored]
    private List<Node> m_Humands = [];

    [Authored]
    private float m_Radius = 0.14f;

    public void Widen()
    {
        foreach (var human in m_Humands)
        foreach (var bone in s_Bones)
        {
            // A missing bone throws at once, so characters and bones earlier in the order already
            // have the new radius.
            var leg =
                human.Find(Hips + bone) ?? throw new InvalidOperationException($"'{human.Name}' has no bone '{bone}'.");
            leg.Require<PhysicsCapsule>().SetRadius(m_Radius);
        }
    }
}
