/*
 * Checks what a bed does to a pony put on it: which way it turns the pony, and whether it throws
 * off the rider on the saddle. The scene text carries the word DIRECTION, filled in for each case,
 * and the pony goes on through Snap, or through SnapSilent to stand for a load.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HorseBedTests
{
    private const string Scene = """
        children:
          Bed:
            HorseBedSHA: {direction: DIRECTION, unsnapRiderCharacter: true, snapTransforms: [Spot], parameterObject: {class: DataSnapperHolder}}
            children: {Spot: }
          Pony:
            at: [3, 0]
            StaticObject:
            Snapper:
            FlipObjectDragger: {model: Model}
            children:
              Model:
              Saddle:
                SnapperHolder: {snapTransforms: [Seat], parameterObject: {class: DataSnapperHolder}}
                children: {Seat: {children: {Rider: {StaticObject: , CharacterBase: , Snapper: }}}}
        """;

    /// <summary>
    /// Right and Left start from the opposite flip, so the bed has to change it, to true and to
    /// false. Any starts from both flips and must leave them as they were.
    /// </summary>
    [Theory]
    [InlineData(HorseSnapDirection.Right, false, true)]
    [InlineData(HorseSnapDirection.Left, true, false)]
    [InlineData(HorseSnapDirection.Any, true, true)]
    [InlineData(HorseSnapDirection.Any, false, false)]
    public void A_bed_turns_its_creature_its_own_way_and_throws_its_rider_off_unless_it_was_loaded_there(
        HorseSnapDirection direction,
        bool turned,
        bool expected
    )
    {
        foreach (var loaded in (bool[])[false, true])
        {
            using var play = Playthrough.Of(Scene.Replace("DIRECTION", $"{direction}"));
            var (bed, pony) = (play.Find<HorseBedSHA>("Bed"), play.Find<Snapper>("Pony"));
            var dragger = pony.Require<FlipObjectDragger>();
            dragger.SetFlip(turned);
            var rider = play.Find<Snapper>("Rider");
            // The rider must be seated before the pony is placed, or there would be nobody to
            // throw off.
            rider.OnSnappedSilent(play.Find<SnapperHolder>("Saddle"));
            if (loaded)
                bed.SnapSilent(pony);
            else
                bed.Snap(pony);
            Assert.Equal(expected, dragger.GetFlip());
            Assert.Equal(loaded, rider.GetSnapperHolder() is not null);
        }
    }
}
