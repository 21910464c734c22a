using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Lets a clip's events pick the drawing that is shown.</summary>
public sealed class AnimSpriteChangeWithEvent : Component
{
    [Authored]
    private Sprite[] m_AnimSprites = [];

    [Authored]
    private SpriteRenderer m_SpriteRender = null!;

    public void ChangeSprite(int n) => m_SpriteRender.Sprite = m_AnimSprites[n];
}
