/*
 * Moves a node with a FlipObjectDragger along X by hand and records, after each step, the flip
 * flag together with the model's X scale. The dragger is driven by direct calls in a set order:
 * ActionDown, then ActionStay after each move, and ResetState last.
 */
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class FacingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_creature_turns_round_only_when_carried_fast_enough_and_a_reset_turns_it_back(bool artFacesRight)
    {
        using var play = Playthrough.Of("children: {}");
        var creature = new Node("Creature");
        var model = new Node("Model", creature);
        var dragger = creature.Add<FlipObjectDragger>();
        (dragger.m_Model, dragger.m_Invert) = (model, artFacesRight);

        dragger.ActionDown(creature.Position, 0);
        var facings = new List<(bool, float)>();
        // The -0.1 step is too short to turn it back, while -0.2 does.
        foreach (var step in (float[])[0.2f, -0.1f, -0.2f, 0.2f])
        {
            creature.Position += new Vector3(step, 0, 0);
            dragger.ActionStay(creature.Position);
            facings.Add((dragger.GetFlip(), model.LocalScale.X));
        }
        dragger.ResetState();
        facings.Add((dragger.GetFlip(), model.LocalScale.X));

        // The invert flag swaps the scale signs but not the flip flags: flipped means 1 here
        // instead of -1.
        var (turned, own) = artFacesRight ? (1f, -1f) : (-1f, 1f);
        Assert.Equal([(true, turned), (true, turned), (false, own), (true, turned), (false, own)], facings);
    }
}
