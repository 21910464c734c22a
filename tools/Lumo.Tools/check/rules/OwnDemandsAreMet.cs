/*
 * Runs the components of the content's trees, then its assets, through the one Findings method.
 * Findings looks first at the members marked NonEmpty, and turns to the object's own Validate only
 * when none of them is empty. What it finds is placed by tree and node for a component, and by a
 * reference to the asset for an asset.
 */
using System.Collections;
using System.Reflection;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Services;

namespace Lumo.Tools;

/// <summary>Components and assets pass their own validation, and what they mark as non-empty is given.</summary>
internal sealed class OwnDemandsAreMet : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content)
    {
        var ofComponents =
            from tree in content.Trees
            from component in tree.Root.GetAllInChildren<Component>(includeInactive: true)
            from finding in Findings(component)
            select tree.Describe(component.Node, finding);
        var ofAssets =
            from asset in content.Entries<Asset>()
            from finding in Findings(asset)
            select new CustomErrorWithRef(finding, new DataAssetErrorRef(asset)).AsString();
        return ofComponents.Concat(ofAssets);
    }

    private static List<string> Findings(object subject)
    {
        var type = subject.GetType();
        List<string> empty =
        [
            .. from member in AuthoredMember.Of(type)
            where member.Info.IsDefined(typeof(NonEmptyAttribute)) && IsEmpty(member.Get(subject))
            select $"{type.Name}.{member.Name} must not be empty",
        ];
        // A validation may rely on what its class demands.
        return empty.Count == 0 && subject is ICustomValidation own
            ? [.. own.Validate().Select(error => error.AsString())]
            : empty;
    }

    /// <summary>
    /// Arrays and lists count as collections here. A string of spaces is not empty, nor is a zero
    /// or false.
    /// </summary>
    private static bool IsEmpty(object? value) => value is null or "" or ICollection { Count: 0 };
}
