/*
 * Runs the game's own effect templates in a room, and checks that missing ones are reported. One
 * test drags a jug into a pond and inspects the drops, one creates effects of nearly every type
 * and watches them fade, and one feeds the content check a manager without entries.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Particles;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ShippedEffectTests
{
    [Fact]
    public void A_jug_dropped_in_a_pond_throws_up_drops_where_it_lands()
    {
        using var play = Playthrough.InRoom(
            "children: {Pond: {extends: [_Patch, _Pool], stand: [4, -3.75]}}",
            "things: [TealJug: [-3, -4]]"
        );

        play.Drag("TealJug", (4, 0));
        play.WaitFor("FRS_WaterSplashEffectWidth");
        play.Wait(0.2f);

        var jug = play.Find("TealJug").Position;
        var drops = play.Find<ParticleEmitter>("FRS_WaterSplashEffectWidth/Drops").Particles.ToArray();
        Assert.True(drops.Length > 10);
        // Drops are compared with where the jug came to rest, since the splash must spread around
        // that spot, above it and at a smaller z.
        Assert.All(drops, drop => Assert.InRange(drop.Position.X, jug.X - 1.5f, jug.X + 1.5f));
        Assert.All(drops, drop => Assert.True(drop.Position.Y > jug.Y && drop.Position.Z < jug.Z));
    }

    [Fact]
    public void Every_effect_shows_at_once_and_has_faded_before_it_is_removed()
    {
        using var play = Playthrough.InRoom("children: {}", "things: []");
        // Skip(1) leaves out the enum's lowest value.
        var effects = Enum.GetValues<ParticleType>()
            .Skip(1)
            .Select(type => ParticleManager.CreateEffect(type, Vector3.Zero))
            .ToList();

        play.Wait(0.2f);
        Assert.Empty(effects.Where(effect => !Shows(effect)).Select(effect => effect.Name).ToList());
        // This brings the total to 5.7 s, when the nodes still exist but must have no live
        // particles. Comparing names makes a failure list the effects at fault.
        play.Wait(5.5f);
        Assert.Empty(effects.Where(Shows).Select(effect => effect.Name).ToList());

        static bool Shows(Node effect) => effect.GetAllInChildren<ParticleEmitter>().Any(emitter => emitter.Count > 0);
    }

    [Fact]
    public void The_check_names_an_effect_without_a_template()
    {
        var content = ContentSource.Empty.With("test.templates.yaml", "Managers: {ParticleManager: }");

        Assert.Contains(ContentCheck.Problems(content), problem => problem.EndsWith("Notes has no template"));
    }
}
