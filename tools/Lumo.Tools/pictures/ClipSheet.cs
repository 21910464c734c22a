using System.Reflection;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>Shows the frames of clips, named by their own paths or as "Template:Clip" ("Template:" for all).</summary>
internal sealed class ClipSheet : SheetSource
{
    private const int Frames = 8;

    private List<Node>? m_Scenes;

    public override IEnumerable<SheetCell> Cells(string path, float zoom, Playthrough play) =>
        (path.Split(':') is [var template, var clip] ? OfTemplates(template, clip) : ByPath(path)).SelectMany(shown =>
            FramesOf(shown.Clip, shown.Wearer, zoom, play)
        );

    private IEnumerable<(Clip Clip, Node Wearer)> OfTemplates(string path, string name) =>
        from animated in AnimatedIn(path)
        from clip in animated.AuthoredClips
        where name.Length == 0 || clip.Name == name
        select (clip, animated.Node);

    private IEnumerable<(Clip Clip, Node Wearer)> ByPath(string path) =>
        from resource in Assets.List<Clip>()
        where Names(path, resource)
        let clip = Assets.Load<Clip>(resource)
        select (clip, WearerOf(clip) ?? throw new ContentException($"No template can play the clip '{resource}'."));

    /// <summary>A player that content gave the clip, or else a node that it fits; in templates before scenes.</summary>
    private Node? WearerOf(Clip clip)
    {
        var inTemplates = Assets.List<Node>().SelectMany(template => AnimatedBelow(Assets.Load<Node>(template)));
        var inScenes = Scenes().SelectMany(AnimatedBelow);
        var wearer =
            inTemplates.FirstOrDefault(animated => animated.AuthoredClips.Contains(clip))
            ?? inScenes.FirstOrDefault(animated => animated.AuthoredClips.Contains(clip))
            ?? inTemplates.FirstOrDefault(animated => !clip.FaultsOn(animated.Node).Any())
            ?? inScenes.FirstOrDefault(animated => !clip.FaultsOn(animated.Node).Any());
        return wearer?.Node;
    }

    /// <summary>
    /// The players in the concrete templates that a path names or, when it names none, in the scenes' nodes that it
    /// names: what only rooms and abstract templates animate, such as the chests, is whole only in a scene.
    /// </summary>
    private List<Animated> AnimatedIn(string path)
    {
        var templates = Assets.List<Node>().Where(template => Names(path, template));
        List<Animated> found = [.. templates.SelectMany(template => AnimatedBelow(Assets.Load<Node>(template)))];
        if (found.Count > 0)
            return found;
        // Below a node that the path names, every node's path names it too.
        return
        [
            .. from scene in Scenes()
            from node in scene.Subtree(includeInactive: true)
            where Names(path, node.Path)
            from animated in node.GetAll<Animated>()
            select animated,
        ];
    }

    private static List<Animated> AnimatedBelow(Node node) => node.GetAllInChildren<Animated>(includeInactive: true);

    private List<Node> Scenes() =>
        m_Scenes ??= [.. Engine.Content.Scenes.Names.Order(StringComparer.Ordinal).Select(Engine.Content.Scenes.Build)];

    /// <summary>
    /// A component that a clip's events call, such as the one that changes a mouth's picture. A thing that a child
    /// plays with is not one: what its events start, such as a sound or a film, needs the whole game.
    /// </summary>
    private static bool HearsEventsOf(Clip clip, Component component) =>
        component is not InteractableObject
        && clip.Events.Any(e =>
            component
                .GetType()
                .GetMethod(e.Method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                is not null
        );

    private static IEnumerable<SheetCell> FramesOf(Clip clip, Node wearer, float zoom, Playthrough play)
    {
        var node = CastSheet.IsPerson(wearer)
            ? CastSheet.Dressed(wearer, play)
            : Portrait.PlaceLooks(wearer, component => HearsEventsOf(clip, component));
        // The wearer's own players would move it while the looks are built.
        foreach (var own in node.GetAllInChildren<Animated>(includeInactive: true))
            own.Enabled = false;
        var player = node.Add<ClipPlayer>();
        player.AddClip(clip, clip.Name);
        // A loop's end is its start again, which needs no second picture.
        var spans = clip.Wrap == Wrap.Loop ? Frames : Frames - 1;
        var times = Enumerable.Range(0, clip.Length > 0 ? Frames : 1).Select(i => clip.Length * i / spans).ToList();
        var view = times.Select(time => Moved(Posed(time))).Aggregate((all, one) => all.Including(one));
        foreach (var time in times)
            yield return Portrait.Of(Posed(time), clip.Name, zoom, view) with
            {
                Note = $"{time:0.00} s",
            };
        Portrait.Remove(node);

        // What the clip moves, not what else the wearer carries, such as a mirror's film set far above it.
        Bounds Moved(Node posed)
        {
            var shown = clip.KeyedNodes(posed).Select(Portrait.Shown).OfType<Bounds>().ToList();
            return shown.Count > 0 ? shown.Aggregate((all, one) => all.Including(one)) : Portrait.Extent(posed);
        }

        Node Posed(float time)
        {
            player[clip.Name]!.Time = time;
            player.Sample(clip.Name);
            // What the events have chosen by then, such as a mouth's picture, is part of the pose.
            foreach (var passed in clip.Events.Where(e => e.Time <= time))
                Messages.Send(node, passed.Method, passed.Argument);
            // Meshes and lines that follow the moved nodes rebuild as a frame ends.
            play.Step();
            return node;
        }
    }
}
