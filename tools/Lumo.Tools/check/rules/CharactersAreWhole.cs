using Lumo.Care;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;

namespace Lumo.Tools;

/// <summary>
/// Every head has all its parts; every person on the rig has its foam spots on bones, an animator with all its layers,
/// limbs that overlap only where they are far enough apart in depth to keep their order, and fits a tray slot's depth.
/// </summary>
internal sealed class CharactersAreWhole : ContentRule
{
    private const string HeadsFolder = "CharactersHeads/";
    private const string HeadBone = "Scaler/Model/Body1/Spine1/Spine2/Spine3/Head 1";
    private const int FewestFoamSpots = 12;
    private const int MostFoamSpots = 20;

    /// <summary>Less than this between two overlapping limbs, and the drawing may put them in the wrong order.</summary>
    private const float Apart = 0.02f;

    /// <summary>The depth of a slot in the tray, which the whole doll must fit.</summary>
    private const float SlotDepth = 0.15f;

    private static readonly string[] HeadParts =
    [
        "HatTrigger",
        "FaceTrigger",
        "EyesMarkers",
        "NormalHead",
        "Mouth",
        "Eyes",
        "Hairs",
        "AnimalHead",
        "HeadCenterTopMark",
    ];

    private static readonly string[] Limbs = ["Body0", "Leg1", "Leg2", "Leg3", "Arm1", "Arm2", "Hand", "NormalHead"];

    public override IEnumerable<string> Breaches(ContentSurvey content)
    {
        foreach (var tree in content.Templates)
        {
            if (tree.Path.StartsWith(HeadsFolder, StringComparison.Ordinal))
            {
                foreach (var part in HeadParts.Where(part => tree.Root.Children.All(child => child.Name != part)))
                    yield return tree.Describe(tree.Root, $"the head has no {part}");
            }
            else if (tree.Root.Get<CharacterScelet>() is not null && tree.Root.Find(HeadBone) is { } headBone)
            {
                foreach (var fault in FaultsOf(tree.Root, headBone))
                    yield return tree.Describe(tree.Root, fault);
            }
        }
    }

    private static IEnumerable<string> FaultsOf(Node person, Node headBone)
    {
        var spots = person.GetAllInChildren<Putos>(includeInactive: true);
        if (spots.Count is < FewestFoamSpots or > MostFoamSpots)
            yield return $"has {spots.Count} foam spots, not {FewestFoamSpots} to {MostFoamSpots}";
        foreach (var spot in spots.Where(spot => !IsBone(spot.Node.Parent) || IsUnderHeadBut(spot.Node, headBone)))
            yield return $"has the foam spot {spot.Node.Name} on {spot.Node.Parent?.Name}, not on a bone (on the head, {headBone.Name})";

        var layers = Enum.GetValues<CharacterAnimatorLayer>().Length;
        if (
            person.Get<CharacterAnimator>() is not null
            && person.Get<Animator>() is { } animator
            && animator.LayerCount != layers
        )
            yield return $"has an animator of {animator.LayerCount} layers, not {layers}";

        var head = person.Get<CharacterBase>()?.Parameters()?.m_HeadObject;
        var art = Drawings(person, Vector3.Zero).Concat(head is null ? [] : Drawings(head, headBone.Position)).ToList();
        if (art.Count > 0 && art.Max(one => one.Z) - art.Min(one => one.Z) is var depth and > SlotDepth)
            yield return $"is {depth:0.###} deep, more than the {SlotDepth} of a tray slot";
        var limbs = art.Where(one => Limbs.Contains(one.Name)).ToList();
        foreach (var (one, other) in limbs.SelectMany((one, i) => limbs.Skip(i + 1).Select(other => (one, other))))
        {
            if (one.Area.Overlaps(other.Area) && MathF.Abs(one.Z - other.Z) <= Apart)
                yield return $"has {one.Path} and {other.Path} overlapping only {MathF.Abs(one.Z - other.Z):0.###} apart in depth";
        }
    }

    private static bool IsBone(Node? node) =>
        node is { Name: var name }
        && (
            name == "Body1"
            || name.StartsWith("Spine", StringComparison.Ordinal)
            || name.EndsWith(" 1", StringComparison.Ordinal)
        );

    private static bool IsUnderHeadBut(Node spot, Node headBone) =>
        spot.Parent != headBone && spot.Parent!.IsUnder(headBone);

    /// <summary>The drawings of a tree in the rest pose, effects left out, moved by an offset: where it is, in the plane and in depth.</summary>
    private static IEnumerable<Drawing> Drawings(Node root, Vector3 offset) =>
        from renderer in root.GetAllInChildren<Renderer>(includeInactive: true)
        where renderer is not ParticleEmitter
        let bounds = renderer.Bounds
        select new Drawing(
            renderer.Node.Name,
            renderer.Node.Path,
            new Rect(
                bounds.Min.X + offset.X,
                bounds.Min.Y + offset.Y,
                bounds.Max.X - bounds.Min.X,
                bounds.Max.Y - bounds.Min.Y
            ),
            renderer.Node.Position.Z + offset.Z
        );

    private sealed record Drawing(string Name, string Path, Rect Area, float Z);
}
