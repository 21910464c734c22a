/*
 * Turns layout lines into real objects in the running location, then trims the resulting save to
 * those objects. Furnish walks the layouts, and for each line a copy is made with a fixed id,
 * placed by one of four ways, given its states and checked for a parent that a load can find
 * again; things it holds follow by recursion. The ids and states gathered on the way are what
 * KeepOwn filters by, so it has to be called after Furnish, on the same instance and with the save
 * made from that run.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>Puts the things of layouts into the running location, by the game's own falling and snapping.</summary>
internal sealed class Furnisher
{
    private const string RestingModel = "IdleGround";

    /// <summary>
    /// Maps each id to the layout line that made it, both to pick out the layouts' own objects in
    /// the save and to point errors at their source.
    /// </summary>
    private readonly Dictionary<string, Doc> m_Placed = [];
    /// <summary>
    /// Numbers the things of one template within one layout stem. The count also rises for lines
    /// with an id of their own, so a second Cheese in a stem "farm" is Cheese%farm_2 even if the
    /// first was named.
    /// </summary>
    private readonly Dictionary<(string Stem, string Key), int> m_Counts = [];
    private readonly LayoutStates m_States = new();
    private Layout m_Layout = null!;
    private Node? m_Room;

    public void Furnish(IReadOnlyList<Layout> layouts)
    {
        CharacterSelection.Instance.OrNull()?.PreAction();
        foreach (var layout in layouts)
        {
            // Set before any line is placed, since making a thing reads the stem and the lookups
            // start from the room.
            m_Layout = layout;
            m_Room = layout.Room is { } room ? Find(room, near: null) : null;
            foreach (var (fixture, states) in layout.FixtureStates)
                m_States.Give(Find(states.Scalar(fixture), m_Room), states);
            foreach (var line in layout.Things)
                Put(line, carrier: null);
        }
        var views = layouts.Select(layout => layout.View).OfType<Doc>().ToList();
        if (views is [var first, var second, ..])
            throw second.Error($"{first.File} gives the view already");
        var view = views.FirstOrDefault();
        // Done last, because dropping things switches floors along the way. Without a view the
        // camera goes to floor 0 at x 0.
        CameraControll.Instance.SwitchFloor(view?.Get("floor", 0) ?? 0, view?.Get("x", 0f) ?? 0, instant: true);
    }

    /// <summary>
    /// Cuts a save down to what the layouts say. The rest is left for the game to set up on the first visit, so that a
    /// default save does not go stale with every change to a template.
    /// </summary>
    public SaveData KeepOwn(SaveData save)
    {
        save.DynamicObjects.RemoveAll(entry => !m_Placed.ContainsKey(entry.Id));
        // Runs only if something placed is missing from the save, and stops at the first such id.
        foreach (var lost in m_Placed.Keys.Except(save.DynamicObjects.Select(entry => entry.Id)))
            throw m_Placed[lost]
                .Error($"{lost} is not in this save: it was destroyed, or lies in or out of the tray by mistake");
        // Ordinal order keeps the text independent of culture and of the order in which the game
        // saved the objects.
        save.DynamicObjects.Sort((a, b) => string.CompareOrdinal(a.Id, b.Id));
        CharacterSelection.Instance.OrNull()?.PreAction();
        save.ObjectsStates = m_States.ForSave(save.DynamicObjects.Select(entry => entry.Id));
        return save;
    }

    /// <summary>
    /// Placement is chosen in the order 'under', 'in', the carrier, 'at'; the first that applies
    /// wins, so a held line with 'under' is hung and not snapped. Turn and scale follow and so
    /// override what placing set. Held things come last, when their carrier is in its final pose.
    /// </summary>
    private void Put(LayoutLine line, Node? carrier)
    {
        var (thing, details) = (Make(line), line.Details);
        if (details["under"] is { } parent)
            Hang(thing, Find(parent, carrier ?? m_Room), details);
        else if (details["in"] is { } holder)
            PutIn(thing, Find(holder, carrier ?? m_Room), line.Key);
        else if (carrier != null)
            Snap(thing, carrier, line.Key);
        else
            Drop(thing, details.Require("at"));

        if (details["turn"] is { } angle)
            thing.LocalRotation = angle.As<Quaternion>();
        // A single number scales x and y alike and leaves z at 1: 2 gives (2, 2, 1).
        if (details["scale"] is { } scale)
            thing.LocalScale = scale.IsScalar ? new Vector3(scale.Float, scale.Float, 1) : scale.As<Vector2>().WithZ(1);
        if (details["states"] is { } states)
            m_States.Give(thing, states);
        RequireWayBack(thing, line.Key);
        foreach (var held in line.Held)
            Put(held, thing);
    }

    private Node Make(LayoutLine line)
    {
        var (key, catalogue) = (line.Key.Text, PrefabsManager.Instance);
        var template =
            catalogue.GetPrefab(key) ?? throw line.Key.Unknown("template", key, catalogue.GetAvailablePrefabs().Keys);
        if (template.Get<DynamicObject>() is null)
            throw line.Key.Error($"{key} is not a loose thing: it has no {nameof(DynamicObject)}");
        var count = m_Counts[(m_Layout.Stem, key)] = m_Counts.GetValueOrDefault((m_Layout.Stem, key)) + 1;
        var id = $"{key}%{line.Details["id"]?.Text ?? $"{m_Layout.Stem}_{count}"}";
        if (id.AsSpan().ContainsAny("()/"))
            throw line.Key.Error($"the id {id} holds one of ( ) /");
        if (!m_Placed.TryAdd(id, line.Key))
            throw line.Key.Error($"{m_Placed[id].File}:{m_Placed[id].Line} has the id {id} too");

        // Each thing has luck of its own, so that a new line moves nothing else.
        Rng.Seed((int)Hashes.Text(id));
        var thing = template.Copy();
        var entry = new DynamicObjectSaveData
        {
            Id = id,
            Rotation = template.LocalEulerAngles,
            Scale = template.LocalScale,
        };
        // Set up without a parent and with the template's own rotation and scale; where it belongs
        // is decided afterwards by the caller.
        new FullLoadModule().SetupObject(entry, thing, parent: null);
        return thing;
    }

    private void Drop(Node thing, Doc at)
    {
        if (at.Items.Count != 2)
            throw at.Error("a thing is let go at [x, y]; to give it a depth, put it 'under' a node");
        var place = at.As<Vector2>().WithZ(0);
        // The point is read in the room's own space if the layout names a room, and otherwise as a
        // world position.
        thing.Position = m_Room?.ToWorld(place) ?? place;
        var floorer = CameraControll.Instance.Floorer;
        floorer.SwitchToFloor(floorer.GetFloorByPosition(thing.Position));
        var behaviour =
            thing.Get<BehaviourModelBase>() ?? throw at.Error($"{thing.Name} cannot fall: put it 'under' a node");
        behaviour.CreatePlacementModel("PostDrag");
        behaviour.InstantFinalization();
    }

    /// <summary>
    /// Without 'at' the thing sits at the parent's origin. One with no behaviour model is simply
    /// hung there, and a 'model' given for it has no effect.
    /// </summary>
    private static void Hang(Node thing, Node parent, Doc details)
    {
        thing.SetParent(parent, keepWorld: false);
        thing.LocalPosition = details.Get("at", Vector3.Zero);
        var model = details.Get("model", RestingModel);
        if (thing.Get<BehaviourModelBase>() is { } behaviour && behaviour.CreatePlacementModel(model) is null)
            throw details.Error($"{thing.Name} has no placement model '{model}'");
    }

    private void PutIn(Node thing, Node place, Doc where)
    {
        // Only a tray tab needs the special handling below; everywhere else 'in' means snapping to
        // a free spot.
        if (place.Get<CharacterSelectionTab>() is not { } tab)
        {
            Snap(thing, place, where);
            return;
        }
        if (thing.Get<ObjectToGUIBase>() is null)
            throw where.Error($"{thing.Name} cannot be kept in the tray: it has no {nameof(ObjectToGUIBase)}");
        thing.SetParent(place, keepWorld: false);
        var row = (CharacterSelectionMicroSaveData)tab.GetState();
        row.Characters.Add(thing.Name);
        m_States.Give(tab, row);
        tab.CalcGuiCharacterPositionsToPlacementModel();
        tab.RefreshGuiCharacterPositions();
    }

    /// <summary>The place is a spot, a holder, or a fixture or thing with holders in it.</summary>
    private static void Snap(Node thing, Node place, Doc where)
    {
        var snappers = thing.GetAll<Snapper>();
        // Candidates come in order of holder, then spot, then snapper, and the first is taken.
        // Only holders with the same parent object as the place count, so those of things already
        // lying in it are left out. A spot with a snapper among its direct children is taken.
        var offers =
            from holder in (
                InteractableObject.StaticGetParentObject(place)?.Node ?? place
            ).GetAllInChildren<SnapperHolder>(includeInactive: true)
            where holder.GetParentObject() == InteractableObject.StaticGetParentObject(place)
            from spot in holder.GetSnapTransforms()
            where
                (spot.IsUnder(place) || holder.Node.IsUnder(place))
                && !spot.Children.Any(child => child.Get<Snapper>() != null)
            from snapper in snappers
            where holder.CanSnapOnlyObjectTest(snapper)
            select (holder, spot, snapper);
        // With no offer the default tuple holds only nulls, which the pattern turns away.
        if (offers.FirstOrDefault() is not ({ } taker, { } free, { } taken))
            throw where.Error($"{place.Path} has no free spot that takes {thing.Name}");

        // A holder chooses the spot itself, and may do so by chance.
        var spots = taker.GetSnapTransforms();
        thing.Position = free.Position;
        taker.FastSnap(taken);
        // If the holder picked another of its spots, the thing is moved to the one found free. If
        // it was put under something that is not a spot, it is left there.
        if (spots.Contains(thing.Parent!) && thing.Parent != free)
            thing.SetParent(free, keepWorld: false);
    }

    private static void RequireWayBack(Node thing, Doc where)
    {
        // A path that starts with '(' is accepted without a lookup. Any other must be non-empty
        // and lead back to the very node that is the parent now.
        var path = thing.Require<DynamicObject>().GetSavePath();
        if (!path.StartsWith('(') && (path == "" || Stage.Find(path) != thing.Parent))
            throw where.Error(
                $"a load could not find '{path}', the parent of {thing.Name}: it needs a {nameof(StaticObject)}"
            );
    }

    /// <summary>The shallowest node of a name, or of a path such as "Cupboard/Shelf" that may skip levels.</summary>
    private static Node Find(Doc name, Node? near)
    {
        var steps = name.Text.Split('/');
        // Looks below the given node first, and then through the roots of the last scene, so a
        // name in the room wins over the same name elsewhere.
        return (near == null ? null : Follow([near], steps))
            ?? Follow(Stage.Scenes[^1].Roots, steps)
            ?? throw name.Unknown(
                "node",
                name.Text,
                (near?.Subtree(true) ?? Stage.Nodes(true)).Select(node => node.Name)
            );
    }

    private static Node? Follow(IEnumerable<Node> roots, string[] steps)
    {
        // Searches breadth first, which makes the shallowest match win. For "Cupboard/Shelf", each
        // Cupboard met starts a new search of its children for Shelf at any depth; if it has none,
        // the search goes on to the next Cupboard.
        for (Queue<Node> waiting = new(roots); waiting.TryDequeue(out var node); )
        {
            var isNamed = node.Name == steps[0] || RegistratorNamesAndIds.TruncateId(node.Name) == steps[0];
            if (isNamed && (steps.Length == 1 ? node : Follow(node.Children, steps[1..])) is { } found)
                return found;
            foreach (var child in node.Children)
                waiting.Enqueue(child);
        }
        return null;
    }
}
