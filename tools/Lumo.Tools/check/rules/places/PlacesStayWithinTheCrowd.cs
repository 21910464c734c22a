using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>
/// No place may come to hold more than <c>bench</c> shows one bearing: its starting things, as many copies as each of its
/// creators may leave about, and as many more as the spots of its holders and its people's hands may hold put away,
/// against the crowd's things; its own people and the tray's against the crowd's people.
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
            var (things, people, spotsOfThings) = StartingThings(place.Path, templates);
            var copies = place.All<ObjectInstanceCreator>().Sum(creator => creator.GetMostCopies());
            var spots = Spots(place.Root) + spotsOfThings + tray.Spots;
            if (things + copies + spots > CrowdFigures.Things)
                yield return $"{place.File}:1: {things} starting things, {copies} that its creators may leave about "
                    + $"and {spots} that its holders and hands may hold put away are more than the "
                    + $"{CrowdFigures.Things} loose things that bench holds to its target; lower their mostCopies";
            if (people + tray.People > CrowdFigures.Characters)
                yield return $"{place.File}:1: {people} people of its own and {tray.People} in the tray are more than the "
                    + $"{CrowdFigures.Characters} characters that bench holds to its target";
        }
    }

    /// <summary>What its saved things are, and the spots they bring: people's hands, a plate's or a cart's.</summary>
    private static (int Things, int People, int Spots) StartingThings(string name, ILookup<string, Node> templates)
    {
        if (Assets.ListTexts(SaveKeys.DefaultFolder(name)) is not [.., var newest])
            return (0, 0, 0);
        var saved = RecordJson.Read<SaveData>(Assets.Text(newest)).DynamicObjects;
        var kinds = saved.ConvertAll(thing => templates[RegistratorNamesAndIds.TruncateId(thing.Id)].ToList());
        var people = kinds.Count(kind => kind.Any(template => template.Get<Character>() != null));
        var spots = kinds.Sum(kind => kind.Select(Spots).DefaultIfEmpty(0).Max());
        return (saved.Count - people, people, spots);
    }

    /// <summary>The spots of every holder, chest and hand in or under the node.</summary>
    private static int Spots(Node node) =>
        node.GetAllInChildren<SnapperHolder>(includeInactive: true).Sum(holder => holder.GetSpotCount())
        + node.GetAllInChildren<CharacterTrigger>(includeInactive: true).Count;
}
