/*
 * Sets up a room with one fixture under test and a row of toys, and moves the toys in and out by
 * simulated drags. With puts the fixture's template and place into the room's YAML; PutIn and
 * TakeOut then drag toys by name and wait for them to settle. Held reads the result back from the
 * fixture's SnapperHolder as a string of first letters in which empty spots leave no gap, so A,
 * nothing, C reads "AC".
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A room with one fixture, named "It", and toys A to F that start on the ground to its left.</summary>
public static class Showroom
{
    /// <summary>
    /// Pasted as it stands into the fixture's braces in With, so a place must be a YAML key and
    /// value.
    /// </summary>
    public const string OnGround = "stand: [3, -3.5]";
    public const string OnWall = "at: [3, 1, 54]";

    /// <summary>
    /// Lies to the right of the fixture at x = 3, while the lettered toys start to its left.
    /// </summary>
    public static readonly (float, float) Away = (6.5f, -4.5f);

    private const string Toys = """
        Prefabs/Test/A: {extends: Things/_Loose, art: fruit#apple, recycle: true}
        Prefabs/Test/B: {extends: Things/_Loose, art: fruit#pear}
        Prefabs/Test/C: B
        Prefabs/Test/D: B
        Prefabs/Test/E: B
        Prefabs/Test/F: {extends: B, width: 1.8}
        Prefabs/Test/Wobbler: {extends: _Wobbly, art: ropes#jelly}
        """;

    private const string Layout =
        "things: [A: [-7.5, -2.8], B: [-6.3, -4], C: [-5.1, -4], D: [-3.9, -4], E: [-2.7, -4], F: [-0.8, -4], Wobbler: [8, -3]]";

    public static Playthrough With(string template, string place = OnGround) =>
        Playthrough.InRoom(
            $"children: {{It: {{extends: {template}, {place}}}}}",
            Layout,
            ("toys.templates.yaml", Toys)
        );

    /// <summary>Drops each toy, named by its letter, on the fixture.</summary>
    public static void PutIn(this Playthrough play, string toys)
    {
        // Each character is a whole toy name, so "AB" drags A and then B. The wait lets one toy
        // settle before the next drag begins.
        foreach (var toy in toys)
        {
            play.Drag($"{toy}", play.Find("It/Reach"));
            play.Wait(0.8f);
        }
    }

    public static void TakeOut(this Playthrough play, string toy)
    {
        play.Drag(toy, Away);
        play.Wait(0.8f);
    }

    /// <summary>The letters of the toys in the fixture's spots.</summary>
    public static string Held(this Playthrough play) =>
        string.Concat(
            play.Find("It").GetInChildren<SnapperHolder>()!.GetSnappedSnappers().Select(toy => toy?.Node.Name[..1])
        );

    /// <summary>
    /// Judged by scale, so a thing shrunk to half size or less counts as hidden even while it is
    /// active.
    /// </summary>
    public static bool IsShown(this Node thing) => thing.WorldScale.X > 0.5f;

    public static bool IsTouchable(this Node thing) =>
        thing
            .GetAllInChildren<PhysicsBody>()
            .Any(body => body.GetBodyType() == PhysicsBodyType.Click && body.IsEnabled());
}
