/*
 * Assembles a colour dragon from part templates for tests that need a whole one without the kit.
 * Make fills the slots of a template copy, places it in the world, runs the set-up calls of its
 * components by hand, and then colours and merges the art. Round lists the parts and their slots,
 * and Family derives the other sets from it by renaming keys while keeping the paths.
 */
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Game.Tests;

/// <summary>A colour dragon put together from its part templates as the built dragon is, without the kit.</summary>
internal static class BuiltDragon
{
    /// <summary>
    /// Path from the dragon's root. The tests build their longer paths on it, so it must match the
    /// ColorDragon template.
    /// </summary>
    public const string BodySlot = "Scaler/Model/Holders/Body";

    /// <summary>The round dragon's parts, each with the slot it sits on, parents first.</summary>
    public static readonly (string Key, string Path)[] Round =
    [
        ("DragonBodyRound", BodySlot),
        ("DragonNeckRound", $"{BodySlot}/Part/Bone/NeckSlot"),
        ("DragonHeadRound", $"{BodySlot}/Part/Bone/NeckSlot/Part/Ribbon/4/NeckTop"),
        ("DragonLegsRound", $"{BodySlot}/Part/Bone/LegSlot"),
        ("DragonArmsRound", $"{BodySlot}/Part/Bone/ArmSlot"),
        ("DragonTailRound", $"{BodySlot}/Part/Bone/TailSlot"),
        ("DragonWingsRound", $"{BodySlot}/Part/Bone/WingsSlot"),
    ];

    /// <summary>A dragon of one family's parts: "Round", "Leafy" or "Fluffy", with a neck of its own.</summary>
    public static (string Key, string Path)[] Family(string name, string neck) =>
        [.. Round.Select(part => (part.Key.Replace("Round", name).Replace($"Neck{name}", $"Neck{neck}"), part.Path))];

    /// <summary>
    /// Main goes to every piece as its first colour; Second picks the other one from the same
    /// three.
    /// </summary>
    public static readonly (Color Main, Color Light, Color Accent) Teal = (
        Hex("#4fc1bd"),
        Hex("#e4f7ef"),
        Hex("#ffc94d")
    );

    public static Node Make(
        Vector3 at,
        (string Key, string Path)[] parts,
        (Color Main, Color Light, Color Accent) colors
    )
    {
        var template = Assets.Load<Node>("Prefabs/Characters/ColorDragon").CopyAsTemplate();
        template.Add<CharacterBase>();
        template.Add<PrimitiveCharacterBehaviourDecision>();
        foreach (var (key, path) in parts)
        {
            // Slots of later parts lie inside earlier ones: NeckSlot is found only once the body
            // hangs in BodySlot. A list that is not parents first therefore throws here.
            var slot = template.Find(path) ?? throw new InvalidOperationException($"No slot {path}");
            var part = Assets.Load<Node>($"Prefabs/Dragons/{key}").CopyAsTemplate();
            // Loses its DynamicObject components, so that the part is no object of its own inside
            // the dragon.
            foreach (var loose in part.GetAll<DynamicObject>())
                loose.DestroyNow();
            // The slot paths go through a child called Part, whatever the template's own name is.
            part.Name = "Part";
            part.SetParent(slot, keepWorld: false);
        }
        var dragon = template.Place();
        dragon.Position = at;

        // These calls need the placed dragon with all its parts, so they come after Place. Colours
        // are set before the merge, which then works on coloured pieces.
        dragon.GetAllInChildren<ColorDragonHandsMount>(true).ForEach(hands => hands.PostCharacterCreate());
        dragon.Get<ColorDragonFlipDragger>()!.PostCharacterCreate();
        dragon.Get<ColorDragonAnimator>()!.PostCharacterCreate();
        dragon.Get<ColorDragonBottom>()!.PostCharacterCreate();
        dragon.GetAllInChildren<ColorDragonHeadControl>(true).ForEach(head => head.PostCharacterCreate());
        foreach (var piece in dragon.GetAllInChildren<DragonSpriteConverter>(true))
            piece.SetColors(colors.Main, Second(piece.GetSecColorType(), colors));
        foreach (var ribbon in dragon.GetAllInChildren<ColorDragonAdvancedLineOnTransforms>(true))
            ribbon.SetColors(colors.Main, Second(ribbon.GetSecColorType(), colors));
        dragon.GetAllInChildren<DragonSvgMerge>(true).ForEach(merge => merge.Merge());
        dragon.Get<ColorDragonAnimator>()!.SetMainAnimation("Idle");
        return dragon;
    }

    public static Color Hex(string text) =>
        Color.TryParse(text, out var color) ? color : throw new ArgumentException(text);

    /// <summary>
    /// Gives a piece its second colour. In Teal, Neck3 gets the accent #ffc94d and Undefined the
    /// light #e4f7ef; a type not listed gets Main, so both its colours are the same.
    /// </summary>
    private static Color Second(DragonViewType type, (Color Main, Color Light, Color Accent) colors) =>
        type switch
        {
            DragonViewType.Undefined => colors.Light,
            DragonViewType.Undefined2 or DragonViewType.Body3 or DragonViewType.Neck3 => colors.Accent,
            _ => colors.Main,
        };
}
