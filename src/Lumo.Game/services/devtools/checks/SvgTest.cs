/*
 * Reports how many sprite renderers the scene and the templates under the things folder hold. It
 * starts from the scene's list and adds those of each template, so the final figure covers both.
 * It warns about nothing and changes nothing.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Counts the drawings in a scene and in the things that are no characters.</summary>
public sealed class SvgTest : ObjectTestBase
{
    private const int ColumnGap = 22;

    public override void Do(bool fix)
    {
        var renderers = GetSceneComponents<SpriteRenderer>();
        var (templates, drawn) = (0, 0);
        foreach (var template in GetListing(CheckScope.ThingsFolder).Select(Assets.Load<Node>))
        {
            // Only the template's own root is asked, and a character is left out of both counts.
            if (template.Get<CharacterBase>() is not null)
                continue;
            templates++;
            var own = template.GetAllInChildren<SpriteRenderer>(includeInactive: true);
            renderers.AddRange(own);
            // If the third template is the second with drawings, the line starts with "2 / 3". The
            // count test also guards own[^1], which needs at least one element.
            if (own.Count > 0)
                Log.Debug($"{++drawn} / {templates} {template.Name}{new string(' ', ColumnGap)}{own[^1].Node.Name}");
        }
        Log.Debug($"{Summary}Svg in dynamic objects test. {renderers.Count} svg renderers found");
    }
}
