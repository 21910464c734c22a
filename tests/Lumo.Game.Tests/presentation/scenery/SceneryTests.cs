/*
 * Plays small scenery pieces in a simulated room and checks how their rotation, scale, particles,
 * lines and drawings change with time and touch. A test builds its own Playthrough, through With
 * for a single node called Piece or from room text or a location of its own, and then alternates
 * input, waits and readings of node state. Nodes are looked up by path, so the names in the room
 * text must match those in the lookups. The waits are matched to track lengths, clip events and
 * particle lifetimes, so a change to one of those may call for a change to the other.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SceneryTests
{
    /// <summary>
    /// The doubled braces come out as single ones, so "Scenery/Anthill" becomes "children: {Piece:
    /// Scenery/Anthill}". An inline map such as "{extends: _Spouting, ...}" fits in the same place.
    /// </summary>
    private static Playthrough With(string piece) => Playthrough.InRoom($"children: {{Piece: {piece}}}", "things: []");

    // It used to jump back upright the moment it was let go.
    [Fact]
    public void A_pinwheel_whirls_while_held_and_runs_down_where_it_is_when_let_go()
    {
        using var play = With("Scenery/Pinwheel");
        var wheel = play.Find("Piece/Art");

        play.Press((0, 1.6f));
        play.Wait(0.25f);
        // Read while the press still holds, one step before the release, so that the next reading
        // differs by a single step of spin.
        var held = wheel.Rotation;
        Assert.True(Rotations.Angle(held, Quaternion.Identity) > 90);
        play.Release();
        play.Step(1);
        // Upright lies more than 90 degrees from the held rotation, so a jump back to it would
        // fall outside the 60 allowed here, while one step of running down stays inside.
        Assert.InRange(Rotations.Angle(wheel.Rotation, held), 0, 60);

        play.Wait(2);
        var stopped = wheel.Rotation;
        play.Wait(0.5f);
        // Two readings half a second apart agree, so the wheel has come to rest and is not merely
        // slow.
        Assert.Equal(0, Rotations.Angle(wheel.Rotation, stopped), 0.1f);

        play.Press((0, 1.6f));
        play.Step(1);
        // A new press has to carry on from the angle where the wheel stopped. One step may turn it
        // by up to 60 degrees, but may not set it somewhere else.
        Assert.InRange(Rotations.Angle(wheel.Rotation, stopped), 0, 60);
        play.Release();
    }

    [Fact]
    public void Lively_twins_sway_out_of_step_and_still_wobble_at_a_touch()
    {
        // The twins share template and art and differ only in name and place. B stands 3 units to
        // the right, so the tap near the origin is meant for A.
        using var play = Playthrough.InRoom(
            "children: {A: {extends: _Lively, art: scenery#anthill}, B: {extends: _Lively, art: scenery#anthill, at: [3, 0]}}",
            "things: []"
        );

        play.Tap((0, 0.5f));
        play.Wait(0.1f);

        // The sway is read from the rotation of Moving and the wobble from the scale of Art. As
        // they sit on separate nodes, one can be checked while the other runs.
        Assert.NotEqual(play.Find("A/Moving").LocalRotation, play.Find("B/Moving").LocalRotation);
        Assert.NotEqual(Vector3.One, play.Find("A/Art").LocalScale);
    }

    [Fact]
    public void A_spout_steams_for_as_long_as_it_is_held()
    {
        using var play = With("{extends: _Spouting, art: scenery#anthill}");

        play.Press((0, 0.5f));
        play.Wait(8);
        // The emitter is fetched during the hold and the reference kept, because after the release
        // the test asks whether this same emitter still exists, not just whether it has run empty.
        var steam = play.Find<ParticleEmitter>("SteamParticle");
        Assert.NotEqual(0, steam.Count);
        play.Release();
        play.Wait(1.2f);
        Assert.False(steam.Exists());
    }

    // Both cherry trees are pink with blossom, and shook out green leaves.
    [Theory]
    [InlineData("BunnyGardensProject", 1, 42, "OrchardBlossom")]
    [InlineData("MountainProject", 1, 26, "PicnicCherry")]
    public void A_tree_in_blossom_lets_petals_fall_at_a_tap_and_no_leaves(
        string location,
        int floor,
        float x,
        string tree
    )
    {
        using var play = Playthrough.In(location, floor, x);
        play.Wait(1);
        // Particles already in the scene are counted first, so that only the growth after the tap
        // is measured against the 5.
        var before = Shed().Count;

        play.Tap(tree);
        play.Wait(0.3f);

        // One entry stands for one live particle and joins the sprite names of its emitter. The
        // name checks below run over the whole list, so a leaf from anywhere among the active
        // nodes fails the test, even one that was there before the tap.
        var shed = Shed();
        Assert.True(shed.Count > before + 5, $"{tree} sheds {shed.Count - before} things");
        Assert.Contains(shed, name => name.Contains("blossom"));
        Assert.DoesNotContain(shed, name => name.Contains("leaf"));

        // The drawing of every live particle, as far as its emitter tells.
        static List<string> Shed() =>
            [
                .. from emitter in Stage
                    .Nodes(includeInactive: false)
                    .SelectMany(node => node.GetAll<ParticleEmitter>())
                from _ in Enumerable.Range(0, emitter.Count)
                select string.Join(" ", emitter.Sprites.Select(sprite => sprite.Name)),
            ];
    }

    [Fact]
    public void Ants_file_out_once_for_a_touch_and_again_only_when_all_have_gone()
    {
        using var play = With("Scenery/Anthill");
        var hill = play.Find("Piece");

        play.Tap((0, 0.3f));
        play.Wait(1);
        play.Tap((0, 0.3f));
        // The second tap adds nothing: there are still five ants, of which two have set out after
        // a second. Those waiting their turn are already in the tree, with an X scale that is not
        // above 0.
        Assert.Equal([true, true, false, false, false], Ants().Select(ant => ant.Node.LocalScale.X > 0));
        Assert.True(Ants()[0].Node.Position.X > 0.4f);
        play.Wait(6.5f);
        // 7.5 seconds after the first tap the ants are gone from the tree, not just hidden, and
        // the next tap brings out five new ones at once.
        Assert.Empty(Ants());
        play.Tap((0, 0.3f));
        Assert.Equal(5, Ants().Count);

        // The tree is searched anew at every call, so ants that were added or removed since the
        // last one are seen. Runners that carry an object are left out, as they would spoil the
        // count.
        List<TrackRunner> Ants() =>
            [.. hill.GetAllInChildren<TrackRunner>().Where(r => r is not TrackRunnersCarierObject)];
    }

    [Fact]
    public void An_ant_faces_out_of_the_hill_and_runs_side_on_down_the_slope()
    {
        using var play = With("Scenery/Anthill");
        play.Tap((0, 0.3f));
        var ant = play.Find("Piece").GetAllInChildren<TrackRunner>().First(r => r is not TrackRunnersCarierObject).Node;

        // The ant is there from the tap on but has no width until it sets out, so its views are
        // read only once its X scale is above 0.
        play.WaitUntil(() => ant.LocalScale.X > 0);
        Assert.Equal((true, false), Views());
        play.WaitUntil(() => ant.Position.X > 1);
        Assert.Equal((false, true), Views());

        (bool Face, bool Side) Views() => (ant.Find("Body/Face")!.ActiveSelf, ant.Find("Body/Art")!.ActiveSelf);
    }

    [Fact]
    public void A_carried_thing_shows_unmirrored_and_can_be_touched_only_on_its_way()
    {
        // The track runs from A at the origin to B at X 3. A is mirrored in Y, to show that the
        // parcel does not take over the scale of the point it starts from.
        using var play = With(
            """
            {extends: _Wiggle, TrackRunners: , TrackCarierObjectRunnerSource: {track: Way, carierObjectTransform: Parcel},
             children: {Way: {children: {A: {scale: [1, -1]}, B: {at: [3, 0]}}},
                        Parcel: {PhysicsSingleCircle: {bodyType: Click, radius: 0.2, root: ..}}}}
            """
        );
        var parcel = play.Find<PhysicsBody>("Parcel");

        AssertShown(false);
        play.Tap((0, 0.5f));
        play.Wait(1);
        AssertShown(true);
        // After one second the parcel is about midway along the 3 units. Two seconds later it has
        // arrived and must be hidden again.
        Assert.InRange(parcel.Node.Position.X, 1.2f, 2);
        play.Wait(2);
        AssertShown(false);

        // Shown means a Y scale of exactly 1 with the body enabled, hidden means 0 with the body
        // disabled. A parcel that took on the mirroring of A would read -1 and fail.
        void AssertShown(bool shown) =>
            Assert.Equal((shown ? 1f : 0f, shown), (parcel.Node.LocalScale.Y, parcel.IsEnabled()));
    }

    [Fact]
    public void A_glint_winks_at_full_size_only_while_it_faces_the_way_the_view_does()
    {
        using var play = With("Scenery/_Glint");
        var glint = play.Find("Piece");
        var sizes = new List<float>();

        // 100 readings 0.02 seconds apart cover about 2 seconds, which must hold both a moment at
        // full size and one at almost none. There is no touch, so the glint turns by itself.
        for (var frame = 0; frame < 100; frame++)
        {
            play.Wait(0.02f);
            sizes.Add(glint.LocalScale.X);
        }

        Assert.Equal(1, sizes.Max(), 0.01f);
        Assert.True(sizes.Min() < 0.1f);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(-4, -1)]
    public void Clouds_wrap_round_outside_their_band_going_left_and_inside_it_going_right(int speed, int outside)
    {
        using var play = With($"{{extends: Scenery/Clouds, speed: {speed}}}");
        var cloud = play.Find<Renderer>("Piece/Tall");

        // Multiplying by the speed lets one condition serve both directions. At speed 4 the cloud
        // drifts left, so this waits for X below -7.5 and then for the wrap to a positive X. At -4
        // it waits for X above 7.5 and then for a negative X.
        play.WaitUntil(() => cloud.Node.Position.X * speed < -30);
        play.WaitUntil(() => cloud.Node.Position.X * speed > 0);

        // With half the cloud's width called w, speed 4 puts it at 10 + w, just outside the right
        // edge, and speed -4 at -10 + w, just inside the left one. The tolerance is small, so the
        // position must be read as soon as the cloud has wrapped.
        Assert.Equal(10 * outside + cloud.Bounds.Size.X / 2, cloud.Node.Position.X, 0.01f);
    }

    [Fact]
    public void Bunting_strings_its_flags_from_pole_to_pole_and_lifts_in_the_breeze()
    {
        using var play = With("Scenery/Bunting");
        var line = play.Find<LineRenderer>("Piece");
        var middle = play.Find("Piece/Wire5");
        play.Wait(0.1f);

        // Nine points run from Wire1 at index 0 to End at index 8, which puts Wire5 at index 4, in
        // the middle.
        Assert.Equal(9, line.PointCount);
        Assert.Equal(play.Find("Piece/Wire1").Position.XY(), line.Points[0].XY());
        Assert.Equal(play.Find("Piece/End").Position.XY(), line.Points[^1].XY());
        var before = middle.Position.Y;
        play.Wait(1.2f);
        Assert.NotEqual(before, middle.Position.Y, 0.01f);
        // The wire has moved by now, so this agreement shows that the line is redrawn from its
        // nodes as they move, not just once at the start.
        Assert.Equal(middle.Position.Y, line.Points[4].Y, 0.01f);
    }

    [Fact]
    public void A_washing_line_sags_between_its_ends_and_follows_an_end_that_moves()
    {
        using var play = Playthrough.InRoom(
            """
            children:
              Line:
                LineRenderer: {worldSpace: true}
                HermiteLine: {renderer: ., a: [LeftKnot, Left, Right, RightKnot], normalizedMul: 2.8}
                children: {LeftKnot: {at: [-3, 1]}, Left: {at: [-3, 0]}, Right: {at: [3, 0]}, RightKnot: {at: [3, 1]}}
            """,
            "things: []"
        );
        var line = play.Find<LineRenderer>("Line");
        play.Wait(0.1f);

        // 51 points make 50 equal steps, so index 25 is the middle. The line starts at Left and
        // ends at Right; the two knots only shape it and are not on it.
        Assert.Equal(51, line.PointCount);
        Assert.Equal(new Vector2(-3, 0), line.Points[0].XY());
        Assert.Equal(new Vector2(3, 0), line.Points[^1].XY());
        Assert.Equal(0, line.Points[25].X, 0.01f);
        // Midway, a cubic Hermite curve lies at the mean of its ends plus an eighth of the
        // difference between their tangents. The ends are at Y 0, which leaves -2.8 / 8 = -0.35.
        Assert.Equal(-0.35f, line.Points[25].Y, 0.01f);

        play.Find("Line/Right").LocalPosition = new Vector3(3, -1, 0);
        play.Wait(0.1f);
        Assert.Equal(new Vector2(3, -1), line.Points[^1].XY());
    }

    [Fact]
    public void A_clips_events_start_a_spout_and_give_off_set_puffs_each_time_round()
    {
        // Event times are in seconds of the clip. Index 0 is Spout in the first list but Smoke in
        // the second, and index 5 is past the end of both, so the events at 0.6 and 0.8 must do
        // nothing.
        using var play = Playthrough.InRoom(
            """
            children:
              Whale:
                ParticlePlayFromAnimation: {particles: [Spout]}
                ParticleEmitFromAnimation: {particles: [Smoke, Spout], emitCount: [3, 1]}
                ClipPlayer: {clips: {Blow: {length: 2, wrap: loop, events: .2=PlayParticle(0) .4=EmitParticle(0) .6=PlayParticle(5) .8=EmitParticle(5)}}}
                children:
                  Spout: {ParticleEmitter: {autoPlay: false, duration: 0.3, rate: 40, lifetime: 0.5}}
                  Smoke: {ParticleEmitter: {autoPlay: false, lifetime: 5}}
            """,
            "things: []"
        );
        var spout = play.Find<ParticleEmitter>("Whale/Spout");
        var smoke = play.Find<ParticleEmitter>("Whale/Smoke");
        var blow = play.Find<ClipPlayer>("Whale")["Blow"]!;
        // Waits for the rest of the way to a time on the clip's own clock, so that waits rounded
        // to whole frames do not add up to an error. The times must be given in rising order.
        void WaitTill(float time) => play.Wait(time - blow.Time);

        WaitTill(0.1f);
        Assert.Equal((0, 0), (spout.Count, smoke.Count));
        WaitTill(0.3f);
        Assert.True(spout.IsPlaying);
        // A whole run of the spout gives at most 0.3 * 40 = 12 particles.
        Assert.InRange(spout.Count, 1, 12);
        WaitTill(0.9f);
        Assert.Equal(3, smoke.Count);
        WaitTill(1.9f);
        // The spout stops at about 0.5 and its last particles live for another 0.5 seconds, so
        // none is left well before 1.9.
        Assert.Equal(0, spout.Count);

        play.Wait(0.5f);
        // The clip is now 0.4 seconds into its second round. The first three puffs live for 5
        // seconds, so the new three make six.
        Assert.Equal(6, smoke.Count);
        Assert.True(spout.Count > 0);
    }

    [Fact]
    public void A_struck_gong_strikes_sparks_from_its_boss_once_a_blow()
    {
        using var play = Playthrough.InRoom(
            "children: {Gong: {extends: _Wiggle, art: hall#gong, clip: Hall/GongStrike, PlayParticle: {position: Boss}, "
                + "children: {Boss: {at: [0.3, 0.7]}}}}",
            "things: []"
        );
        var boss = play.Find("Gong/Boss").Position.XY();
        // Sparks are known by their ParticlesLifetime component, and only active nodes are
        // searched.
        Node[] Sparks() => [.. Stage.Nodes(false).Where(node => node.Get<ParticlesLifetime>() != null)];
        Assert.Empty(Sparks());

        play.Tap((0, 0.5f));
        play.Wait(0.1f);
        // Boss is set off from the gong's own origin, so sparks placed at the gong itself would
        // fail here.
        Assert.Equal(boss, Assert.Single(Sparks()).Position.XY());
    }

    [Fact]
    public void A_clips_events_pick_the_drawing_shown_and_a_wobble_leaves_them_to_it()
    {
        using var play = Playthrough.InRoom(
            "children: {Seal: {extends: _Wiggle, art: village-isle#seal, children: {Art: {"
                + "AnimSpriteChangeWithEvent: {animSprites: [village-isle#seal, village-isle#seal-blink], spriteRender: .}, "
                + "ClipPlayer: {clips: {Blink: {length: 1, wrap: loop, events: .4=ChangeSprite(1) .6=ChangeSprite(0)}}}}}}}",
            "things: []"
        );
        var art = play.Find<SpriteRenderer>("Seal/Art");
        var blink = play.Find<ClipPlayer>("Seal/Art")["Blink"]!;
        // Adding 1 before the remainder keeps the wait from going negative: with the clip at 0.5,
        // asking for 0.2 waits 0.7 seconds, into the next round.
        string Shown(float time)
        {
            play.Wait((time - blink.Time + 1) % 1);
            return art.Sprite!.Name;
        }

        // The events switch to the blink at 0.4 and back at 0.6, so the three times fall before,
        // between and after them.
        Assert.Equal(["seal", "seal-blink", "seal"], [Shown(0.2f), Shown(0.5f), Shown(0.8f)]);
        play.Tap((0, 0.5f));
        // The wobble from the tap must not put back a drawing of its own, so the blink still shows
        // at 0.5.
        Assert.Equal(["seal-blink", "seal"], [Shown(0.5f), Shown(0.8f)]);
    }
}
