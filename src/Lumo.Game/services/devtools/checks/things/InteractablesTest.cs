using Lumo.Objects;

namespace Lumo.Services;

/// <summary>Every interactable of a scene belongs to a thing, under whose id its state is saved.</summary>
public sealed class InteractablesTest : ObjectTestBase
{
    public override void Do()
    {
        foreach (var interactable in GetSceneComponents<InteractableObject>())
        {
            var path = interactable.GetPathToParentObjectIncludingThis(addObjectId: true);
            if (!path.StartsWith('('))
                Warn(interactable.Node, $"Interactable object on {path}   {interactable.Node.Name} has no object base");
        }
    }
}
