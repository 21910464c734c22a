/*
 * Shows the mouth picture for an id, taken from m_MouthSprites when that list has entries and
 * otherwise from m_MouthSVG, each through its own renderer. OnStart has to run first, since it
 * finds the renderers and the character whose data is used.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Characters;

/// <summary>A mouth whose clips pick its picture from the character's own list.</summary>
public class CharacterMouthSpriteChanger : Component
{
    /// <summary>Used when the mouth belongs to no character.</summary>
    [Authored]
    private DataCharacterBase? m_DynamicDataAlternative;

    private ShapeRenderer? m_SVGRenderer;
    private SpriteRenderer? m_Renderer;
    private CharacterBase? m_Character;
    /// <summary>
    /// Starts at a value no ordinary id has, so that the first request, even for 0, is not skipped
    /// as a repeat.
    /// </summary>
    private int m_LastId = int.MinValue;

    public override void OnStart()
    {
        m_SVGRenderer = Get<ShapeRenderer>();
        m_Renderer = Get<SpriteRenderer>();
        m_Character = GetInParents<CharacterBase>();
    }

    public void SetMouthSprite(int id)
    {
        if (id == m_LastId)
            return;
        m_LastId = id;
        if ((m_Character.OrNull()?.Parameters() ?? m_DynamicDataAlternative) is not { } data)
            Journal.Warning("Character base not found " + Node.Name);
        else if (data.m_MouthSprites is [_, ..] pictures)
            m_Renderer?.Sprite = Nearest(pictures, id);
        else
            SetMouthSVG(data, id);
    }

    public void SetMouthSVG(DataCharacterBase data, int index)
    {
        if (data.m_MouthSVG is not { } drawings)
            return;
        // Only warns: Nearest then clamps, so index 5 among 3 drawings shows drawing 2, and a
        // negative index shows drawing 0.
        if (index >= drawings.Length)
            Journal.Warning($"mouth svg index too much {index} >= {drawings.Length}");
        if (drawings.Length > 0)
            m_SVGRenderer?.Drawing = Nearest(drawings, index);
    }

    private static Sprite Nearest(Sprite[] pictures, int index) => pictures[Math.Clamp(index, 0, pictures.Length - 1)];
}
