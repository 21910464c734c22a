using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Locations;

internal static class TubeBubbles
{
    /// <summary>Lets a hose's soap or sponge find the characters it touches, near the finger, while it is held.</summary>
    public static DynamicSimulations Create()
    {
        var bubbles = new DynamicSimulations();
        bubbles.Add(PhysicsBodyType.BubblesTarget, PhysicsBodyType.BubblesSource);
        return bubbles;
    }
}
