/*
 * On creation, fills the empty sprite renderers under its node with pictures from one authored
 * outfit, choosing each by the renderer's node name.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Care;

/// <summary>Shows an outfit with nobody in it, from the very pictures that a character wears.</summary>
public sealed class OutfitDisplay : Component
{
    [Authored]
    private DataClothes m_Outfit = null!;

    public override void OnCreate()
    {
        // A renderer that already has a sprite keeps it, since only a null one is filled.
        foreach (var piece in GetAllInChildren<SpriteRenderer>())
            piece.Sprite ??= PictureOf(piece.Node.Name);
    }

    /// <summary>
    /// Names must match exactly: two nodes called "Sleeve" share one picture, while an unlisted
    /// name yields null and stays empty.
    /// </summary>
    private Sprite? PictureOf(string piece) =>
        piece switch
        {
            "Torso" => m_Outfit.m_BreastSprite,
            "Collar" => m_Outfit.m_UpperBodySprite,
            "Hips" => m_Outfit.m_LowerBodySprite,
            "Cape" => m_Outfit.m_CapeSprite,
            "Skirt" => m_Outfit.m_SkirtSprite,
            "Sleeve" => m_Outfit.m_Arm1Sprite,
            "Forearm" => m_Outfit.m_Arm2Sprite,
            "Thigh" => m_Outfit.m_Leg1Sprite,
            "Shin" => m_Outfit.m_Leg2Sprite,
            _ => null,
        };
}
