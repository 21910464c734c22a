/*
 * Yields two portraits for each person or garment template that the path names: one at rest, then
 * one smiling in a fixed bent pose. A garment is shown on a mannequin. Dressed places and settles
 * the person, and ClipSheet uses it too. Cells is a lazy iterator that destroys each doll before
 * it places the next, so only one of its dolls stands in the run at a time.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>Shows people with their heads and clothes on, standing and with every joint bent; and garments being worn.</summary>
internal sealed class CastSheet : SheetSource
{
    private const string Mannequin = "Prefabs/Characters/Mila";
    private const float SettleSeconds = 0.4f;

    /// <summary>
    /// Turns about Z. Cells sets them as whole local rotations, with X and Y at 0, so they replace
    /// a bone's resting angles instead of adding to them. Each name must exist below the doll,
    /// since First throws when nothing matches.
    /// </summary>
    private static readonly (string Bone, float Turn)[] s_Caper =
    [
        ("Spine2", 8),
        ("Head 1", -12),
        ("LeftArm1 1", 85),
        ("LeftArm2 1", 60),
        ("RightArm1 1", -60),
        ("RightArm2 1", 85),
        ("LeftLeg1 1", 65),
        ("LeftLeg2 1", -70),
        ("RightLeg1 1", -20),
        ("SkirtBody", 8),
    ];

    public static bool IsPerson(Node template) => template.Get<CharacterClothes>() is not null;

    public override IEnumerable<SheetCell> Cells(string path, float zoom, Playthrough play)
    {
        foreach (string name in Assets.List<Node>().Where(template => Names(path, template)))
        {
            var template = Assets.Load<Node>(name);
            // Being a garment is tested first, so a template with both components would be shown
            // on the mannequin.
            bool isGarment = template.Get<Clothes>() is not null;
            if (!isGarment && !IsPerson(template))
                continue;

            var doll = Dressed(isGarment ? Assets.Load<Node>(Mannequin) : template, play);
            if (isGarment)
                ClothesManager.Instance.ApplyClothes(
                    doll.Require<CharacterClothes>(),
                    ClothesManager.Instance.GetIdByName(template.Name)
                );
            yield return Portrait.Of(doll, template.Name, zoom);

            foreach (var (bone, turn) in s_Caper)
                doll.Subtree(includeInactive: true).First(node => node.Name == bone).LocalEulerAngles = new Vector3(
                    0,
                    0,
                    turn
                );
            doll.Require<CharacterEyes>().SetAnimationState(CharacterEyesState.Specific1);
            doll.Require<CharacterEmotions>().Play(ExpressionType.Smile, loop: true, silent: true);
            // Meshes that follow the bones rebuild as frames end, so time must pass before the
            // bent pose can be pictured.
            play.Wait(SettleSeconds);
            yield return Portrait.Of(doll, template.Name, zoom);
            doll.DestroyNow();
        }
    }

    /// <summary>A person placed with its head and first clothes on, its eyes open.</summary>
    public static Node Dressed(Node person, Playthrough play)
    {
        // The first call puts the manager into the run and later calls find it there. Cells relies
        // on this, and uses the manager only after Dressed has returned.
        if (!ClothesManager.Instance.Exists())
            Assets.Load<Node>("Clothes/Manager").Copy();
        var doll = Portrait.PlaceLooks(person, MakesTheLook);
        play.Wait(SettleSeconds);
        doll.Require<CharacterEyes>().SetAnimationState(CharacterEyesState.Opened);
        return doll;
    }

    /// <summary>
    /// PlaceLooks strips components that come from outside the engine's assembly unless this keeps
    /// them.
    /// </summary>
    private static bool MakesTheLook(Component component) =>
        component is Person or CharacterScelet or CharacterClothes or CharacterEyes or CharacterEmotions;
}
