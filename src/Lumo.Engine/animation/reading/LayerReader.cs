/*
 * Builds one layer of an animator from its text, with names resolved to parameter indices, states
 * and clips. Read handles the states first, because transitions look up their ends among them. A
 * state is a clip written in place, a clip by name, a blend of clips or nothing, with optional
 * speed and hooks. One reader serves all layers of an animator, so they share the parameters and
 * the clip folder, but a transition can only name states of its own layer.
 */
using System.Text.RegularExpressions;
using Lumo.Engine.Content;

namespace Lumo.Engine.Animation;

/// <summary>Reads the states and transitions of an animator's layers.</summary>
internal sealed partial class LayerReader(Parameter[] parameters, string? clipFolder)
{
    private const float DefaultFade = 0.15f;

    public GraphLayer Read(Doc layer)
    {
        var written = layer.Require("states");
        // In the short form, "Idle Run" makes two states, each playing the clip of its own name.
        GraphState[] states = written.IsScalar
            ? [.. Words.Of(written).Select(name => ReadState(name, written.Scalar(name)))]
            : [.. written.Entries.Select(state => ReadState(state.Key, state.Value))];
        if (states.Length == 0)
            throw written.Expected("states");
        var transitions = layer["transitions"]?.OneOrMany.SelectMany(line => ReadTransitions(line, states));
        return new GraphLayer(layer.Get("weight", 1f), states, [.. transitions ?? []]);
    }

    private GraphState ReadState(string name, Doc doc)
    {
        var state = new GraphState(name);
        if (doc.IsMap)
        {
            state.Clips = [ClipKind.ReadNamed(name, doc)];
            return state;
        }

        var words = doc.IsNull ? [name] : Words.Of(doc);
        // Sets options apart from the rest, wherever they stand: "Run speed=1.5 enter=Dust" leaves
        // only "Run" for the switch. A bare "speed" without "=" counts as a clip name.
        var options = words.ToLookup(word => Words.Halves(word) is ("speed" or "enter", not null));
        switch (options[false].ToArray())
        {
            case ["none"]:
                break;
            // Only options were given, as in "speed=2", so the clip is named after the state.
            case []:
                state.Clips = [LoadClip(doc, name)];
                break;
            case [var clip]:
                state.Clips = [LoadClip(doc, clip)];
                break;
            case ["blend", var x, var y, _, ..] blend:
                ReadBlend(state, doc, FindParameter(doc, x), FindParameter(doc, y), blend[3..]);
                break;
            default:
                throw doc.Expected("a clip, 'none' or 'blend X Y Clip=x,y ...'");
        }
        foreach (var (option, value) in options[true].Select(Words.Halves))
        {
            // A value that starts with a letter names a parameter to take the speed from; anything
            // else must be a number.
            if (option == "enter")
                state.Hooks.Add(CreateHook(doc, value!));
            else if (value is [var first, ..] && char.IsLetter(first))
                state.SpeedParameter = FindParameter(doc, value);
            else
                state.Speed = Words.Number(doc, value!);
        }
        return state;
    }

    /// <summary>
    /// Each word is a clip and its point, such as "Walk=0,1". Clips and points are matched by
    /// index, so both must keep the order of the words.
    /// </summary>
    private void ReadBlend(GraphState state, Doc doc, int x, int y, string[] words)
    {
        var placed = words.Select(Words.Halves).ToArray();
        var points = Array.ConvertAll(
            placed,
            word =>
                Words.Numbers(doc, word.Right ?? "") is [var across, var up]
                    ? new Vector2(across, up)
                    : throw doc.Error($"'{word.Left}' needs a point, x,y")
        );
        if (points.Distinct().Count() < points.Length)
            throw doc.Error("two clips of the blend stand on one point");
        state.Clips = [.. placed.Select(word => LoadClip(doc, word.Left))];
        state.Blend = new BlendSpace(x, y, points);
    }

    private IEnumerable<Transition> ReadTransitions(Doc line, GraphState[] states)
    {
        var match = TransitionPattern().Match(line.Text);
        if (!match.Success)
            throw line.Expected("'From -> To', then any of 'if ...', 'after N', 'over N' and 'from N' in that order");
        var conditions = match.Groups["if"].Captures.Select(word => ReadCondition(line, word.Value)).ToArray();
        // With neither conditions nor "after", as in "Land -> Idle", this becomes 1; with
        // conditions alone it stays null.
        var after = Number("after") ?? (conditions.Length == 0 ? 1 : null);
        var to = FindState(match.Groups["to"].Value);
        // Makes one transition for each source, all sharing the same conditions: "Idle, Run ->
        // Jump if Leap" gives two. The source "any" becomes null.
        return match
            .Groups["sources"]
            .Value.Split(',', StringSplitOptions.TrimEntries)
            .Select(name => name == "any" ? null : FindState(name))
            .Select(from => new Transition(
                from,
                to,
                conditions,
                after,
                Number("over") ?? DefaultFade,
                Number("from") ?? 0
            ));

        float? Number(string group) => match.Groups[group] is { Success: true } g ? Words.Number(line, g.Value) : null;

        GraphState FindState(string name) =>
            Array.Find(states, s => s.Name == name) ?? throw line.Unknown("state", name, states.Select(s => s.Name));
    }

    /// <summary>
    /// Reduces every form to a comparison with a number: "Leap" means not equal to 0, "!Leap" equal
    /// to 0, and "Pace&gt;2" greater than 2. Both "!=" and a missing sign take the default branch.
    /// </summary>
    private Condition ReadCondition(Doc line, string word)
    {
        var match = ConditionPattern().Match(word);
        if (!match.Success)
            throw line.Error($"'{word}' is no condition; write Name, !Name, Name=1, Name!=1, Name>1 or Name<1");
        var index = FindParameter(line, match.Groups["name"].Value);
        var comparison = match.Groups["sign"].Value switch
        {
            "=" or "!" => Comparison.Equal,
            ">" => Comparison.Greater,
            "<" => Comparison.Less,
            _ => Comparison.NotEqual,
        };
        var value = match.Groups["value"].Success ? Words.Number(line, match.Groups["value"].Value) : 0;
        return new Condition(index, comparison, value, parameters[index].Kind == ParameterKind.Trigger);
    }

    /// <summary>
    /// The index counts in the array that AnimatorKind also hands to the graph, so the order of
    /// parameters must not change between the two.
    /// </summary>
    private int FindParameter(Doc where, string name) =>
        Array.FindIndex(parameters, p => p.Name == name) is >= 0 and var index
            ? index
            : throw where.Unknown("parameter", name, parameters.Select(p => p.Name));

    /// <summary>
    /// A name with a slash is a path of its own and bypasses the folder: with folder "hero", "Run"
    /// loads "hero/Run", while "shared/Run" stays as it is.
    /// </summary>
    private Clip LoadClip(Doc where, string name) =>
        where.Scalar(clipFolder == null || name.Contains('/') ? name : $"{clipFolder}/{name}").As<Clip>();

    /// <summary>
    /// Each mention creates a new hook, so states do not share one. The type needs a public
    /// constructor without parameters.
    /// </summary>
    private static StateHook CreateHook(Doc where, string name) =>
        (StateHook)Activator.CreateInstance(Discovery.Resolve(name, typeof(StateHook), "state hook", where))!;

    /// <summary>
    /// The conditions are matched lazily, so that "after", "over" and "from" end the list instead
    /// of being taken for conditions.
    /// </summary>
    [GeneratedRegex(
        @"^(?<sources>.+?) *-> *(?<to>\S+)( +if( +(?<if>\S+))+?)?( +after +(?<after>\S+))?( +over +(?<over>\S+))?( +from +(?<from>\S+))?$"
    )]
    private static partial Regex TransitionPattern();

    [GeneratedRegex(@"^((?<sign>!)?(?<name>\w+)|(?<name>\w+)(?<sign>!=|[=<>])(?<value>.+))$")]
    private static partial Regex ConditionPattern();
}
