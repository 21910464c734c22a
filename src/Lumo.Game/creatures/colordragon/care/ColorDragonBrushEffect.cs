/*
 * Passes the body's two palette colours to the hair sparkles and the wool effect.
 * PostCharacterCreate looks them up from the saved part types and colour indices, which are
 * parallel arrays.
 */
using Lumo.Care;
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Locations;

namespace Lumo.Creatures;

/// <summary>The brushed coat of a built dragon, whose sparkles take the colours of its body.</summary>
public class ColorDragonBrushEffect : HorseBrushEffect
{
    private static readonly Color White = new(1, 1, 1, 1);

    public void PostCharacterCreate(ColorCompositionMicroSaaveData colors)
    {
        // White remains when no body entry is found or the palettes do not exist.
        var (a, b) = (White, White);
        var palettes = DragonHouseManager.Instance;
        // Stops at the shorter array; if several entries are bodies, the last one counts.
        for (var i = 0; i < colors.Type.Length && i < colors.Index.Length; i++)
        {
            if (colors.Type[i] != (int)DragonViewType.Body || !palettes.Exists())
                continue;
            a = palettes.GetColor(CompositorObjectColorContainerType.DragonColor, colors.Index[i]);
            b = palettes.GetColor(CompositorObjectColorContainerType.DragonColorAlternate, colors.Index[i]);
        }
        RunChilds<HorseHairController>(hair => hair.SetColors(a, b));
        Get<WoolEffect>()?.SetGradientColors(a, b);
    }
}
