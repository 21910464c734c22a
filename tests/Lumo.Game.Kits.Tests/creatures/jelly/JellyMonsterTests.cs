/*
 * Checks the jelly monster's softness, sparkles, lagging face and slide after release. Most tests
 * run in a small playroom and drive the monster by finger, or call one component directly; the
 * bush test uses a full project, because it starts from the tray. Results are read from the
 * Sparkles emitter, the Jelly system's amplitude and the nodes' positions, sampled over time where
 * movement itself is the point.
 */
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The jelly monster in a bare room with its hiding bush, and a plain bush beside it.</summary>
public sealed class JellyMonsterTests
{
    private const string Things = """
        JellyMonster: {extends: Prefabs/Characters/JellyMonster, at: [-4, -3]}
        HiddenBush3: {extends: Gardens/_JellyBush, at: [5, -3]}
        OtherBush: {extends: Gardens/_JellyBush, at: [-10, -3]}
        """;

    private static Playthrough Room() => Playroom.With(Things);

    private static ParticleEmitter Sparkles(Playthrough play) => play.Find<ParticleEmitter>("JellyMonster/Sparkles");

    private static JellyVerletSystem Jelly(Playthrough play) =>
        play.Find<JellyVerletSystem>("JellyMonster/Facing/Model/Jelly");

    [Fact]
    public void Carried_it_sparkles_and_let_go_it_stops_and_its_bounce_fades_out_within_two_seconds()
    {
        using var play = Room();
        Assert.False(Sparkles(play).Emission);

        play.Press("JellyMonster");
        play.Move((0, 0), 0.4f);
        Assert.True(Sparkles(play).Emission);
        Assert.Equal(2, Sparkles(play).Rate);
        Assert.True(Jelly(play).Amplitude > 0.5f, $"bounce {Jelly(play).Amplitude}");

        play.Release();
        play.Wait(0.1f);
        Assert.False(Sparkles(play).Emission);
        var wobble = play.Find("JellyMonster/Facing/Model/Jelly/Wobble");
        var stretches = new List<float>();
        // Ten samples 0.05 seconds apart cover half a second. The gap between the tallest and the
        // flattest stretch shows that the jelly really moves, whatever phase the bounce is in.
        for (var i = 0; i < 10; i++)
        {
            play.Wait(0.05f);
            stretches.Add(wobble.LocalScale.Y);
        }
        Assert.True(stretches.Max() - stretches.Min() > 0.02f, $"stretches {string.Join(' ', stretches)}");

        // About 3.1 seconds have gone by since the release (0.1 + 10 × 0.05 + 2.5), and by then
        // the amplitude must be exactly 0, not merely small.
        play.Wait(2.5f);
        Assert.Equal(0, Jelly(play).Amplitude);
    }

    /// <summary>The face lags behind a quick carry and springs back, but never slides off the jelly it sits on.</summary>
    [Fact]
    public void Carried_quickly_to_and_fro_its_face_keeps_on_its_body()
    {
        using var play = Room();
        var head = play.Find("JellyMonster/Facing/Model/Head");
        var widest = 0f;
        play.Press("JellyMonster");
        // Even turns go to x 4 and odd ones to x -4, so after the first move the finger crosses 8
        // units in 0.3 seconds, reversing each time to provoke the largest lag.
        for (var i = 0; i < 20; i++)
        {
            play.Move((i % 2 == 0 ? 4 : -4, 0), 0.3f);
            widest = MathF.Max(widest, MathF.Abs(head.LocalPosition.X));
        }
        // The finger now rests at x -4. Looking after each of 60 single steps catches the
        // spring-back, whose peak could fall between the coarser samples above.
        for (var i = 0; i < 60; i++)
        {
            play.Step(1);
            widest = MathF.Max(widest, MathF.Abs(head.LocalPosition.X));
        }
        play.Release();
        // Beyond this the eyes stand out over the side of the dome.
        Assert.InRange(widest, 0.02f, 0.34f);
    }

    [Fact]
    public void Out_of_the_tray_it_stays_stiff_until_grown_and_hidden_in_its_own_bush_it_keeps_a_soft_sparkle_after_a_restart()
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: -9);
        play.Tap("TrayButton");
        play.Wait(1.2f);
        play.Tap("GardensButton");
        play.Wait(1);
        play.Press("JellyMonster");
        play.Wait(0.5f);
        // Carries it to 3 units above the bush. Two steps later it must still be stiff, and 0.4
        // seconds after that soft, so the change is tied to time spent out of the tray.
        play.Move(play.Find("HiddenBush3").Position + new Vector3(0, 3, 0), 0.3f);
        play.Step(2);
        Assert.False(Jelly(play).IsSoft);
        play.Wait(0.4f);
        Assert.True(Jelly(play).IsSoft);
        Assert.True(Sparkles(play).Emission);

        play.Move("HiddenBush3", 0.3f);
        play.Wait(0.2f);
        play.Release();
        play.Wait(1);
        Assert.True(play.Find("JellyMonster").IsUnder(play.Find("HiddenBush3")));
        Assert.True(Sparkles(play).Emission);
        // Hidden it sparkles at rate 0.5, against 2 when carried, so the rate tells the two causes
        // apart.
        Assert.Equal(0.5f, Sparkles(play).Rate);

        play.Restart();
        play.Wait(0.5f);
        Assert.True(play.Find("JellyMonster").IsUnder(play.Find("HiddenBush3")));
        Assert.True(Sparkles(play).Emission);

        // Its eyes peek over the bush, and that is where a finger takes it out again.
        var bush = play.Find("HiddenBush3").Position;
        play.Drag(play.Find("JellyMonster").Position + new Vector3(0, 1, 0), bush + new Vector3(-3, 0, 0), 0.6f);
        play.Wait(1.5f);
        Assert.False(play.Find("JellyMonster").IsUnder(play.Find("HiddenBush3")));
        Assert.False(Sparkles(play).Emission);
    }

    [Fact]
    public void Asks_for_the_sparkle_are_counted_once_per_asker_and_a_reset_ends_them_all()
    {
        using var play = Room();
        var particles = play.Find<JellyMonsterParticles>("JellyMonster/Sparkles");
        // The first argument identifies the asker. Asker 1 asks twice and withdraws once, leaving
        // only asker 2; a plain count would go 3 - 2 = 1 here and keep the sparkle on after both
        // had withdrawn.
        particles.Active(1, true, 2);
        particles.Active(1, true, 2);
        particles.Active(2, true, 0.5f);
        particles.Active(1, false, 0.5f);
        Assert.True(Sparkles(play).Emission);
        particles.Active(2, false, 0.5f);
        Assert.False(Sparkles(play).Emission);

        particles.Active(3, true, 2);
        particles.ResetState();
        Assert.False(Sparkles(play).Emission);
        // Asker 3 never withdrew. If the reset had only stopped the emitter and kept 3 on the
        // list, the sparkle would go on after asker 4 leaves.
        particles.Active(4, true, 2);
        particles.Active(4, false, 2);
        Assert.False(Sparkles(play).Emission);
    }

    [Fact]
    public void Let_go_with_a_slanted_push_it_slides_only_sideways_for_one_second_and_lands()
    {
        using var play = Room();
        var monster = play.Find("JellyMonster");
        // Starts at height 0, clear of the ground, so the slide has room to show whether the
        // upward half of the (1, 1) push is ignored.
        monster.Position = new Vector3(-4, 0, monster.Position.Z);
        play.Step(1);
        monster
            .Behaviour()
            .CreatePlacementModel("PostDragInertion", "", new JellyInertionGravityPlacementModelParams(new(1, 1)));
        play.Wait(0.05f);
        Assert.True(monster.Position.Y <= 0.001f, $"rose to {monster.Position.Y}");
        play.Wait(1.2f);
        // The monster started at x -4, so adding 4 gives the distance covered. After one more
        // second that distance must be the same to within 0.05, which shows that the slide has
        // ended.
        var slid = monster.Position.X + 4;
        Assert.InRange(slid, 3, 3.8f);
        play.Wait(1);
        Assert.Equal(slid, monster.Position.X + 4, 0.05f);
        Assert.Equal(Playroom.GroundY, monster.Position.Y, 0.1f);
        Assert.Equal("IdleGround", monster.Model());
    }
}
