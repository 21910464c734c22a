using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>How the inside of a chest follows its lid: quick to grow, slow to shrink.</summary>
internal static class ChestContents
{
    private const float GrowTime = 0.3f;
    private const float ShrinkTime = 1;

    public static void Follow(Node contents, bool open)
    {
        if (open)
            TweenLocalScale.Begin(contents, GrowTime, Vector3.One, contents.RefitBodies, Easing.Linear);
        else
            TweenLocalScale.Begin(contents, ShrinkTime, Vector3.Zero, null, Easing.Linear);
    }
}
