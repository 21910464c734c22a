using System.Reflection;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>Shows the frames of clips, named by their own paths or as "Template:Clip" ("Template:" for all).</summary>
internal sealed class ClipSheet : SheetSource
{
    private const int Frames = 8;

    public override IEnumerable<SheetCell> Cells(string path, float zoom, Playthrough play) =>
        (path.Split(':') is [var template, var clip] ? OfTemplates(template, clip) : ByPath(path)).SelectMany(shown =>
            FramesOf(shown.Clip, shown.Wearer, zoom, play)
        );

    private static IEnumerable<(Clip Clip, Node Wearer)> OfTemplates(string path, string name) =>
        from template in Assets.List<Node>()
        where Names(path, template)
        from animated in AnimatedIn(template)
        from clip in animated.AuthoredClips
        where name.Length == 0 || clip.Name == name
        select (clip, animated.Node);

    private static IEnumerable<(Clip Clip, Node Wearer)> ByPath(string path) =>
        from resource in Assets.List<Clip>()
        where Names(path, resource)
        let clip = Assets.Load<Clip>(resource)
        select (clip, WearerOf(clip) ?? throw new ContentException($"No template can play the clip '{resource}'."));

    private static Node? WearerOf(Clip clip)
    {
        var all = Assets.List<Node>().SelectMany(AnimatedIn);
        var wearer =
            all.FirstOrDefault(animated => animated.AuthoredClips.Contains(clip))
            ?? all.FirstOrDefault(animated => !clip.FaultsOn(animated.Node).Any());
        return wearer?.Node;
    }

    private static List<Animated> AnimatedIn(string template) =>
        Assets.Load<Node>(template).GetAllInChildren<Animated>(includeInactive: true);

    /// <summary>A component that a clip's events call, such as the one that changes a mouth's picture.</summary>
    private static bool HearsEventsOf(Clip clip, Component component) =>
        clip.Events.Any(e =>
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
        var player = node.Add<ClipPlayer>();
        player.AddClip(clip, clip.Name);
        // A loop's end is its start again, which needs no second picture.
        var spans = clip.Wrap == Wrap.Loop ? Frames : Frames - 1;
        var times = Enumerable.Range(0, clip.Length > 0 ? Frames : 1).Select(i => clip.Length * i / spans).ToList();
        var view = times.Select(time => Portrait.Extent(Posed(time))).Aggregate((all, one) => all.Including(one));
        foreach (var time in times)
            yield return Portrait.Of(Posed(time), clip.Name, zoom, view) with
            {
                Note = $"{time:0.00} s",
            };
        node.DestroyNow();

        Node Posed(float time)
        {
            player[clip.Name]!.Time = time;
            player.Sample(clip.Name);
            // What the events have chosen by then, such as a mouth's picture, is part of the pose.
            foreach (var passed in clip.Events.Where(e => e.Time <= time))
                Messages.Send(node, passed.Method, passed.Argument);
            return node;
        }
    }
}
