using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>State is saved under the id of a thing, so a component outside every thing would forget its own.</summary>
internal sealed class SavedStateHasAnOwner : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content) =>
        from scene in content.Locations()
        from component in scene.All<InteractableObject>()
        where component.KeepsState() && component.GetParentObject() is not ({ IsFixture: true } or DynamicObject)
        select scene.Describe(
            component.Node,
            $"{component.GetType().Name} keeps state, and needs a {nameof(StaticObject)} on or above it"
        );
}
