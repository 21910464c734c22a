using System.Globalization;
using System.Text.RegularExpressions;
using Lumo.Animals;
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>All about one thing that has to outlast a save, as named texts.</summary>
internal sealed partial class Likeness
{
    /// <summary>Allows for a save's rounding, and for the frame that has passed by the time a load can be looked at.</summary>
    private const double Tolerance = 0.06;

    /// <summary>Components whose state is a passing show, which a load is meant to end.</summary>
    private static readonly HashSet<Type> StartAfresh =
    [
        typeof(MagicMirror),
        typeof(ForestMagicMirror),
        typeof(ShopTV),
        typeof(DirtPositions),
        // An endless can shows what was poured into it only until a load brings back its water.
        typeof(WaterCanUnlimitedLCV),
    ];

    private readonly Dictionary<string, string> m_Traits = [];

    /// <summary>
    /// Traits that a load is meant to change: a bee saved sipping on a flower takes off as the place is back, and one
    /// saved sliding out of its hive slides on and flies off.
    /// </summary>
    private readonly HashSet<string> m_MovesOn = [];

    /// <summary>The fires among its traits, each as it stood and how long one of its levels lasts.</summary>
    private readonly Dictionary<string, (FirePlaceMicroSaveData? State, float LevelDuration)> m_Fires = [];

    /// <summary>The game clock when it was looked at.</summary>
    private readonly float m_Seen = Time.Now;

    public Likeness(ObjectBase thing)
    {
        var node = thing.Node;
        Id = thing.GetId();
        // Dust gathers anew at every visit, and the Easter presents on the first load after the event.
        MadeByLoad = node.GetInParents<DirtPositions>()?.Node.Path ?? (IsEasterPresent(node) ? $"Easter {Id}" : null);
        if (thing is DynamicObject)
        {
            // The poster keeps its egg at its waiting spot while it is saved, and stands it in its scene again after.
            var poster = node.Parent?.GetInParents<GardensPoster>();
            m_Traits["parent"] = poster is null ? thing.GetSavePath() : $"{poster.Node.Path} (on the poster)";
            // Depth is dealt out afresh on a load, and a tray lays its things out when it opens.
            if (Visit.ShareOf(node) != SaveKeys.Tray && poster is null)
            {
                m_Traits["place"] = RecordJson.Write(node.LocalPosition.XY());
                m_Traits["turn"] = RecordJson.Write(Vector3.Transform(Vector3.UnitX, node.LocalRotation));
                m_Traits["size"] = RecordJson.Write(node.LocalScale.XY());
            }
        }
        NoteStates(node, "");
        if (node.Get<BeeBehaviourModel>() is { } bee && bee.GetCurModelType() is "FlowerIdle" or "HomeOut")
            m_MovesOn.UnionWith(["parent", "place", "turn", "size", "placement", Trait("", bee)]);
    }

    public string Id { get; }

    private static bool IsEasterPresent(Node node) =>
        Stage
            .FindAll<BunnyGardens_Easter2023Manager>()
            .Any(manager =>
                manager.GetEggPositionPairs().Any(pair => pair.egg.Name == RegistratorNamesAndIds.TruncateId(node.Name))
            );

    /// <summary>The creator whose load is meant to bring this thing into the place, if any.</summary>
    public string? MadeByLoad { get; }

    /// <summary>The first trait that holds a NaN or an infinity, if any.</summary>
    public string? NotANumber => m_Traits.FirstOrDefault(trait => NonFinite().IsMatch(trait.Value)).Key;

    /// <summary>The first difference, in words; null when there is none.</summary>
    public string? ChangeTo(Likeness later) =>
        m_Traits
            .Select(trait => (trait.Key, Was: trait.Value, Now: later.m_Traits.GetValueOrDefault(trait.Key, "nothing")))
            .Where(trait =>
                !AreAlike(trait.Was, trait.Now) && !HasBurntDown(trait.Key, later) && !m_MovesOn.Contains(trait.Key)
            )
            .Select(trait => $"its {trait.Key} from {trait.Was} to {trait.Now}")
            .FirstOrDefault();

    /// <summary>
    /// Time goes on between a save and the load that follows within one run of the game, so a fire may have dropped
    /// the steps that its stamp says were due by the time the load is looked at, and no other change.
    /// </summary>
    private bool HasBurntDown(string key, Likeness later)
    {
        if (
            !m_Fires.TryGetValue(key, out var was)
            || was.State is not { } saved
            || !later.m_Fires.TryGetValue(key, out var now)
        )
            return false;
        var due = later.m_Seen - saved.TimeStamp;
        return new[] { due - Tolerance, due + Tolerance }.Any(seconds =>
        {
            var steps = (int)MathF.Floor((float)(seconds / was.LevelDuration));
            if (steps < 1)
                return false;
            if (saved.Level - steps <= Fireplace.Resting)
                return now.State is null;
            // Each step is stamped when it is taken, a frame or so after it fell due.
            var stepped = saved.TimeStamp + steps * was.LevelDuration;
            return now.State is { } state
                && state.Level == saved.Level - steps
                && state.TimeStamp >= stepped - Tolerance
                && state.TimeStamp <= later.m_Seen + Tolerance;
        });
    }

    private static bool ShouldLast(InteractableObject component) =>
        component.KeepsState() && !StartAfresh.Contains(component.GetType());

    // How far a tab is scrolled is fitted to its row by the load.
    private static string Describe(StateMicroSaveData state) =>
        state is CharacterSelectionMicroSaveData tab ? string.Join(", ", tab.Characters) : RecordJson.Write(state);

    private static bool AreAlike(string a, string b) =>
        Number().Replace(a, "0") == Number().Replace(b, "0")
        && Numbers(a).Zip(Numbers(b)).All(pair => Math.Abs(pair.First - pair.Second) <= Tolerance);

    private static IEnumerable<double> Numbers(string text) =>
        Number().Matches(text).Select(number => double.Parse(number.Value, CultureInfo.InvariantCulture));

    [GeneratedRegex(@"-?\d+(\.\d+)?([eE][-+]?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex("\"(NaN|-?Infinity)\"")]
    private static partial Regex NonFinite();

    private static string Trait(string path, InteractableObject component) =>
        $"{path}{component.GetType().Name} {component.GetSequenceIndex()}";

    private void NoteStates(Node node, string path)
    {
        foreach (var component in node.GetAll<InteractableObject>().Where(ShouldLast))
        {
            var trait = Trait(path, component);
            var state = component.GetState();
            if (state is not null)
                m_Traits[trait] = Describe(state);
            if (component is Fireplace fire)
                m_Fires[trait] = (state as FirePlaceMicroSaveData, fire.GetLevelDuration());
        }
        if (
            node.Get<DynamicObject>() != null
            && node.Get<BehaviourModelBase>()?.GetCurModelType() is { Length: > 0 } key
        )
            m_Traits["placement"] = key;
        foreach (var child in node.Children.Where(child => child.Get<ObjectBase>() == null))
            NoteStates(child, $"{path}{child.Name}/");
    }
}
