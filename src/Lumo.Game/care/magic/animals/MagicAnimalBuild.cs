/*
 * Build pairs each body with each head, has MagicAnimalManager create the animal and places it in
 * the grid, with a static flag on MagicAnimalCharacter raised for the whole run.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>For whoever draws the animals: every body with every head, side by side in a grid.</summary>
public class MagicAnimalBuild : AdvancedMonoBehaviour_Old
{
    private const float Spacing = 3;

    [Authored]
    private Node[] m_Animals = [];

    [Authored]
    private Node[] m_Heads = [];

    public void Build()
    {
        if (MagicAnimalManager.Instance.OrNull() is not { } manager)
            return;
        // ApplyHeadMagic reads this flag and skips Optimize, which would merge and destroy the
        // separate meshes.
        MagicAnimalCharacter.s_InDesignBuild = true;
        try
        {
            for (var i = 0; i < m_Animals.Length; i++)
            {
                for (var j = 0; j < m_Heads.Length; j++)
                {
                    var record = new MagicAnimalMicroSaveData
                    {
                        NewPrefab = m_Animals[i].Name,
                        HeadName = m_Heads[j].Name,
                        Clothes = new CharacterClothesMicroSaveData(-1),
                    };
                    // A pair that can't be made leaves its cell empty.
                    if (manager.CreateMagicAnimal(record) is not { } animal)
                        continue;
                    // Heads run along x and bodies along y: body 1 with head 2 stands at (6, 3,
                    // 0).
                    animal.Node.Position = new Vector3(Spacing * j, Spacing * i, 0);
                    animal.Node.Name = m_Heads[j].Name;
                }
            }
        }
        finally
        {
            // The flag is static, so it is lowered even after an exception; otherwise animals made
            // later would stay unmerged.
            MagicAnimalCharacter.s_InDesignBuild = false;
        }
    }
}
