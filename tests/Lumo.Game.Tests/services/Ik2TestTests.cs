/*
 * Runs Ik2Test over the loaded nodes of a shipped room and shows that it is silent at first, warns
 * of an arm that has been enabled and, when asked to fix, disables it.
 */
using Lumo.Engine.Animation;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class Ik2TestTests
{
    [Fact]
    public void An_arm_left_on_is_named_and_switched_off_by_a_fix_and_the_shipped_laser_passes()
    {
        using var play = Playthrough.In("MountainProject", floor: 0, x: 28);
        var arm = play.Find<IkChain2D>("WorkshopLaser/Shoulder");
        List<string> warnings = [];
        var scope = CheckScope.Loaded with { OnWarning = (_, warning) => warnings.Add(warning) };

        new Ik2Test { Scope = scope }.Do(fix: false);
        Assert.Empty(warnings);

        arm.Enabled = true;
        // The list gathers the warnings of all three runs, so the single entry expected below also
        // shows that the last run found nothing left.
        new Ik2Test { Scope = scope }.Do(fix: true);
        new Ik2Test { Scope = scope }.Do(fix: false);

        // The laser is a fixture, so the arm is named by its own node.
        Assert.Equal(["Ik2d found name = Shoulder"], warnings);
        Assert.False(arm.Enabled);
    }
}
