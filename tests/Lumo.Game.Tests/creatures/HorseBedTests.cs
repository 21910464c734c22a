/*
 * Puts a pony into a bed through both Snap and SnapSilent and checks which way its dragger is
 * flipped afterwards.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HorseBedTests
{
    /// <summary>
    /// DIRECTION is replaced by the name of the enum value under test before the scene is read.
    /// </summary>
    private const string Scene = """
        children:
          Bed: {HorseBedSHA: {direction: DIRECTION, snapTransforms: [Spot], parameterObject: {class: DataSnapperHolder}}, children: {Spot: }}
          Pony:
            at: [3, 0]
            StaticObject:
            Snapper:
            FlipObjectDragger: {model: Model}
            children: {Model: }
        """;

    /// <summary>
    /// Right and Left start from the opposite flip, so a bed that did nothing would fail. Any must
    /// leave the flip as it was, which takes both starting values to show.
    /// </summary>
    [Theory]
    [InlineData(HorseSnapDirection.Right, false, true)]
    [InlineData(HorseSnapDirection.Left, true, false)]
    [InlineData(HorseSnapDirection.Any, true, true)]
    [InlineData(HorseSnapDirection.Any, false, false)]
    public void A_bed_turns_its_creature_its_own_way_whether_put_in_or_loaded_there(
        HorseSnapDirection direction,
        bool turned,
        bool expected
    )
    {
        // Each way of entering gets a playthrough of its own, so the first cannot leave the pony
        // already turned for the second.
        foreach (var loaded in (bool[])[false, true])
        {
            using var play = Playthrough.Of(Scene.Replace("DIRECTION", $"{direction}"));
            var (bed, pony) = (play.Find<HorseBedSHA>("Bed"), play.Find<Snapper>("Pony"));
            var dragger = pony.Require<FlipObjectDragger>();
            dragger.SetFlip(turned);
            if (loaded)
                bed.SnapSilent(pony);
            else
                bed.Snap(pony);
            Assert.Equal(expected, dragger.GetFlip());
        }
    }
}
