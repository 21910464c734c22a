/*
 * Holds a mallet to a nut and counts the blows, to pin down when a tool strikes and when it stops.
 * The YAML builds the pair from the two small classes at the end: NutMallet is the tool for
 * ToughNut targets, and ToughNut counts hits until it reports itself as no longer available.
 */
using Lumo.Contact;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HitToolTests
{
    private const string Room = """
        children:
          Nut:
            at: [-3, 0]
            StaticObject:
            ToughNut:
            PhysicsSingleCircle: {bodyType: DynamicInteraction, radius: 0.6}
        """;

    private const string Mallet = """
        Prefabs/Test/Mallet:
          extends: Things/_Loose
          NutMallet: {offsetTransform: Head, rotorTransform: Rotor, hitPosition: Rotor}
          children:
            Head: {children: {Rotor: {}}}
            Reach: {PhysicsSingleCircle: {bodyType: DynamicInteraction, radius: 0.6, root: ..}}
        """;

    [Fact]
    public void A_tool_strikes_in_rhythm_while_it_is_held_to_work_that_is_not_done()
    {
        using var play = Playthrough.InRoom(Room, "things: [Mallet: [2, -4]]", ("mallet.templates.yaml", Mallet));
        var nut = play.Find<ToughNut>();

        play.Press("Mallet");
        play.Move((-3, 0));
        play.WaitUntil(() => nut.Hits == 1);
        play.Wait(1);
        Assert.Equal(2, nut.Hits);

        // Leaves within 0.1 seconds so that no third blow falls on the way; two seconds out of
        // reach must then add none.
        play.Move((2, 0), seconds: 0.1f);
        play.Wait(2);
        Assert.Equal(2, nut.Hits);

        play.Move((-3, 0));
        play.Wait(5);
        Assert.Equal(ToughNut.HitsToCrack, nut.Hits);
        Assert.Equal(0, play.Find("Mallet/Rotor").LocalEulerAngles.Z, 0.01f);
    }
}

public sealed class ToughNut : UniversalToolHitTarget
{
    public const int HitsToCrack = 4;

    public int Hits { get; private set; }

    public override void Hit(Vector3 position) => Hits++;

    /// <summary>
    /// Hit does not check the limit itself, so the count stays at 4 because the tool stops striking
    /// once this turns false.
    /// </summary>
    public override bool IsAvailable() => Hits < HitsToCrack;
}

public sealed class NutMallet : UniversalHitTool<ToughNut>;
