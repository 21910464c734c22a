using Lumo.Care;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Characters;

/// <summary>What a person adds: first clothes, skin colour, and the hands, feet and torso of each build.</summary>
public class DataCharacter : DataCharacterBase
{
    [Authored]
    public int m_InitialClothesID;

    [Authored]
    public Color m_BodyColor = Color.White;

    [Authored]
    public Sprite? m_DwarfHand;

    [Authored]
    public Sprite? m_DwarfFoot;

    [Authored]
    public Mesh? m_DwarfBody;

    [Authored]
    public Sprite? m_Hand;

    [Authored]
    public Sprite? m_Foot;

    [Authored]
    public Mesh? m_Body;

    [Authored]
    public bool m_ReplaceHandsAndFoots = true;

    /// <summary>The first clothes by name, which is easier to write than their place in the catalogue.</summary>
    [Authored]
    public string Outfit
    {
        get => Outfits.NameOf(m_InitialClothesID);
        set =>
            m_InitialClothesID = Outfits.IdOf(value) is >= 0 and var id
                ? id
                : throw new ArgumentException($"There is no outfit called '{value}'.");
    }

    private static DataClothesManager Outfits => Assets.Load<DataClothesManager>("Clothes/Outfits");
}
