/*
 * Turns a text into steps and runs them in order on a Playthrough. The constructor has Parse look
 * up each line's verb in s_Verbs, whose parser takes the remaining words and returns a Step that
 * holds the parsed values; Run calls these steps later. Both phases go through AtLine, which puts
 * the script's name and line number before a failure's message. RunLine does without the list and
 * without that prefix: it parses one line and runs it at once.
 */
using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>A text of gestures, one to a line. It is read whole first, so a slip on its last line costs no run.</summary>
public sealed class PlayScript
{
    /// <summary>
    /// Counts on the nine digit keys having consecutive values: "3" becomes Key.Digit1 + 2.
    /// </summary>
    private static readonly (string Word, Key Value)[] s_Keys =
    [
        ("back", Key.Back),
        .. Enumerable.Range(1, 9).Select(digit => ($"{digit}", Key.Digit1 + digit - 1)),
    ];

    /// <summary>
    /// A parser must take all its words while parsing and leave only the call on the game to the
    /// step, or mistakes would surface in mid-run.
    /// </summary>
    private static readonly Dictionary<string, Func<ScriptLine, Step>> s_Verbs = new()
    {
        ["enter"] = Enter,
        ["tap"] = line => With((At: line.Spot(), Finger: Finger(line)), (play, tap) => play.Tap(tap.At, tap.Finger)),
        ["hold"] = Hold,
        ["drag"] = line => Stroke(line, play => play.Drag),
        ["fling"] = line => Stroke(line, play => play.Fling),
        ["press"] = line => With((At: line.Spot(), Finger: Finger(line)), (play, x) => play.Press(x.At, x.Finger)),
        ["move"] = Move,
        ["release"] = line => With(Finger(line), (play, finger) => play.Release(finger)),
        ["cancel"] = line => With(Finger(line), (play, finger) => play.Cancel(finger)),
        ["wheel"] = line => With(line.Number("the notches"), (play, notches) => play.Wheel(notches)),
        ["key"] = line => With(Choice(line, s_Keys), (play, key) => play.PressKey(key)),
        ["focus"] = line => With(Choice(line, ("on", true), ("off", false)), (play, on) => play.Focus(on)),
        ["wait"] = Wait,
        ["restart"] = line => With(line.Take("killed"), (play, killed) => play.Restart(killed)),
        ["shot"] = line => With(line.Word("a file"), (play, file) => play.Shot(file)),
        ["dump"] = Dump,
    };

    private readonly string m_Name;
    private readonly List<(int Line, Step Step)> m_Steps = [];

    /// <exception cref="PlaythroughException">A line cannot be understood.</exception>
    public PlayScript(string name, string text)
    {
        m_Name = name;
        // Empty lines and lines of comment make no step but still count, so the numbers match
        // those of the text.
        foreach (var (index, words) in text.Split('\n').Index())
        {
            var line = new ScriptLine(words);
            if (!line.IsEmpty)
                AtLine(index + 1, () => m_Steps.Add((index + 1, Parse(line))));
        }
    }

    private delegate void Step(Playthrough play, TextWriter output);

    /// <exception cref="PlaythroughException">A line could not be done, or the game logged an error.</exception>
    public void Run(Playthrough play, TextWriter output)
    {
        // The first failure ends the run, and the steps after it are not done.
        foreach (var (line, step) in m_Steps)
            AtLine(line, () => step(play, output));
    }

    internal static void RunLine(string line, Playthrough play, TextWriter output) =>
        Parse(new ScriptLine(line))(play, output);

    /// <summary>Whether a failure is the script's, the content's or a file's, so that its message says all.</summary>
    internal static bool IsExpected(Exception failure) =>
        failure is PlaythroughException or ContentException or IOException or UnauthorizedAccessException;

    private void AtLine(int line, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure) when (IsExpected(failure))
        {
            throw new PlaythroughException($"{m_Name}:{line}: {failure.Message}");
        }
    }

    private static Step Parse(ScriptLine line)
    {
        string verb = line.Word("a verb");
        if (!s_Verbs.TryGetValue(verb, out var parse))
            throw new PlaythroughException(Spelling.Unknown("verb", verb, s_Verbs.Keys));
        var step = parse(line);
        // Words that no parser took are an error: "tap door fingr 2" fails here, where it would
        // otherwise tap with finger 0.
        line.End();
        return step;
    }

    /// <summary>
    /// The value is worked out before this is called, thus at parsing; only act waits for the run.
    /// </summary>
    private static Step With<T>(T value, Action<Playthrough, T> act) => (play, _) => act(play, value);

    private static int Finger(ScriptLine line) => (int)line.Option("finger", 0);

    /// <summary>
    /// Takes the first choice that matches the next word. With none, the message lists them, such
    /// as "Say on or off."
    /// </summary>
    private static T Choice<T>(ScriptLine line, params (string Word, T Value)[] choices)
    {
        foreach (var (word, value) in choices)
            if (line.Take(word))
                return value;
        throw new PlaythroughException($"Say {string.Join(" or ", choices.Select(choice => choice.Word))}.");
    }

    private static Step Enter(ScriptLine line)
    {
        // The location must come first, while floor and x may follow in either order. Each stays
        // null when left out, and a fraction in the floor is cut off.
        var (location, floor, x) = (line.Word("a location"), (int?)line.Option("floor"), line.Option("x"));
        return (play, _) => play.Enter(location, floor, x);
    }

    private static Step Hold(ScriptLine line)
    {
        var (spot, seconds, finger) = (line.Spot(), line.Option("for", Playthrough.HoldSeconds), Finger(line));
        return (play, _) => play.Hold(spot, seconds, finger);
    }

    /// <summary>
    /// The gesture is a function of the playthrough because no playthrough exists yet at parsing;
    /// the step picks the method once it has one.
    /// </summary>
    private static Step Stroke(ScriptLine line, Func<Playthrough, Action<Spot, Spot, float, int>> gesture)
    {
        // The spots are taken before the options, so a thing named like a keyword can still be a
        // spot. "drag cup to px:640,360 in 0.5 finger 1" yields the cup, the pixel, 0.5 seconds
        // and finger 1.
        var (from, to) = (line.Spot(), line.Destination());
        var (seconds, finger) = (line.Option("in", Playthrough.DragSeconds), Finger(line));
        return (play, _) => gesture(play)(from, to, seconds, finger);
    }

    private static Step Move(ScriptLine line)
    {
        var (to, seconds, finger) = (line.Destination(), line.Option("in", Playthrough.DragSeconds), Finger(line));
        return (play, _) => play.Move(to, seconds, finger);
    }

    /// <summary>
    /// "wait for door" waits for a name, "wait 2.5" for a time. Take removes the "for", so the name
    /// is the next word.
    /// </summary>
    private static Step Wait(ScriptLine line) =>
        line.Take("for")
            ? With(line.Word("a name"), (play, name) => play.WaitFor(name))
            : With(line.Number("the seconds"), (play, seconds) => play.Wait(seconds));

    /// <summary>
    /// Alone it writes to the output given to Run; with a word after it, it replaces the file of
    /// that name.
    /// </summary>
    private static Step Dump(ScriptLine line) =>
        line.IsEmpty
            ? (play, output) => output.WriteLine(play.Dump())
            : With(line.Word("a file"), (play, file) => File.WriteAllText(file, play.Dump()));
}
