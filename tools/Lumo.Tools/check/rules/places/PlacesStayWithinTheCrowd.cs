using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>
/// No place may come to hold more than <c>bench</c> shows one bearing: its starting things, and as many copies as each of
/// its creators may leave about, against the crowd's things; its own people and the tray's against the crowd's people.
/// </summary>
internal sealed class PlacesStayWithinTheCrowd : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content)
    {
        var templates = content
            .Templates.Where(template => template.Path.StartsWith("Prefabs/", StringComparison.Ordinal))
            .ToLookup(template => template.Path[(template.Path.LastIndexOf('/') + 1)..], template => template.Root);
        var tray = StartingThings(SaveKeys.Tray, templates);
        foreach (var place in content.Locations())
        {
            var (things, people) = StartingThings(place.Path, templates);
            var copies = place.All<ObjectInstanceCreator>().Sum(creator => creator.GetMostCopies());
            if (things + copies > CrowdFigures.Things)
                yield return $"{place.File}:1: {things} starting things and {copies} that its creators may leave about "
                    + $"are more than the {CrowdFigures.Things} loose things that bench holds to its target; lower their mostCopies";
            if (people + tray.People > CrowdFigures.Characters)
                yield return $"{place.File}:1: {people} people of its own and {tray.People} in the tray are more than the "
                    + $"{CrowdFigures.Characters} characters that bench holds to its target";
        }
    }

    private static (int Things, int People) StartingThings(string name, ILookup<string, Node> templates)
    {
        if (Assets.ListTexts(SaveKeys.DefaultFolder(name)) is not [.., var newest])
            return (0, 0);
        var saved = RecordJson.Read<SaveData>(Assets.Text(newest)).DynamicObjects;
        var people = saved.Count(thing =>
            templates[RegistratorNamesAndIds.TruncateId(thing.Id)].Any(template => template.Get<Character>() != null)
        );
        return (saved.Count - people, people);
    }
}
