using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>Scenes are loaded by name alone, so no two folders may hold one of the same name.</summary>
internal sealed class SceneNamesAreUnique : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content) =>
        content
            .SceneTrees.GroupBy(scene => scene.Path)
            .SelectMany(namesakes =>
                namesakes
                    .Skip(1)
                    .Select(scene => scene.Describe(scene.Root, $"{namesakes.First().File} has this name too"))
            );
}
