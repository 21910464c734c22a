/*
 * Plays through the bunny gardens and checks how the super eggs are painted, swapped on the
 * poster, moved between homes and kept over a restart. xUnit builds the class anew for each test,
 * so a test starts from its own playthrough and leaves nothing to the next. The helper properties
 * look their object up by name at each use, which lets a test go on calling them after Restart
 * without holding on to a node from before it. A typical test sets an egg going by a drag or a
 * placement model, waits on the model's name or on the egg's parent node, then often restarts and
 * compares again.
 */
using Lumo.Animals;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The gardens' super eggs: painted on the poster, sent between homes and onto the poster, and kept so.</summary>
public sealed class SuperEggTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: -32);

    public void Dispose() => m_Play.Dispose();

    private GardensPoster Poster => m_Play.Find<GardensPoster>("Fair/Poster");

    private SuperEggManager Manager => m_Play.Find<SuperEggManager>("Fair/EggManager");

    /// <summary>
    /// Egg 5 stands on the poster at the start, while 1 to 4 sit in homes; the tests rely on that
    /// split when they choose an egg.
    /// </summary>
    private SuperEgg Egg(int n) => m_Play.Find<SuperEgg>($"SuperEgg{n}");

    /// <summary>
    /// An egg with no current model gives "", so a wait on a model's name goes on polling instead
    /// of failing. An egg without a behaviour model component throws.
    /// </summary>
    private static string ModelOf(SuperEgg egg) => egg.Get<BehaviourModelBase>()!.GetCurModelType() ?? "";

    /// <summary>
    /// Counts the sources playing the clip, so a sound started twice gives 2 and fails a test that
    /// expects 1.
    /// </summary>
    private static int Playing(string sound) => Mixer.Current.Playing.Count(source => source.Clip!.Name == sound);

    private static Vector3 TestPoint(SuperEgg egg, string name) =>
        InteractableObject.FindInObjectScope(egg.Node, name)!.Position;

    [Fact]
    public void A_shot_near_a_test_point_paints_the_egg_at_once_and_the_colour_is_kept_after_a_restart()
    {
        var egg = Egg(5);
        Assert.True(Poster.HasObject());
        Assert.False(egg.IsColored());
        var high = TestPoint(egg, "High");
        // 0.41 to the side of "High" is already out of reach of the test points, so the shot is
        // refused and the egg stays unpainted.
        Assert.False(egg.TryDrop(high + new Vector3(0.41f, 0, 0), Color.Red));
        Assert.False(egg.IsColored());
        // Between two test points, within reach of both: painted once.
        Assert.True(egg.TryDrop((TestPoint(egg, "Middle") + high) / 2, Color.Red));
        Assert.Equal(Color.Red, egg.GetColor());
        m_Play.Restart();
        // Converting there and back puts the expected red through the packed number and its
        // rounding. A colour read back after a restart is compared with that, while before the
        // restart it equals Color.Red exactly.
        Assert.Equal(ColorConverter.Convert(ColorConverter.Convert(Color.Red)), Egg(5).GetColor());
        Assert.True(Egg(5).IsColored());
    }

    [Fact]
    public void Two_hits_throw_the_egg_off_and_a_white_egg_is_sent_to_the_poster_once_per_name()
    {
        var egg = Egg(5);
        Poster.Drop(TestPoint(egg, "Middle"), Color.Red);
        Assert.Equal(1, Poster.HitTimes);
        // The second hit still paints before it throws the egg off: the colour is blue at once,
        // and three seconds later the egg lies on the ground.
        Poster.Drop(TestPoint(egg, "Middle"), Color.Blue);
        Assert.Equal(Color.Blue, egg.GetColor());
        m_Play.Wait(3);
        Assert.False(egg.Node.IsUnder(Poster.Node));
        Assert.Equal("IdleGround", ModelOf(egg));
        // The manager notes the hash of the thrown egg's name. That note is what the later call
        // with the same name runs into.
        Assert.Equal([SuperEggManager.NameHash(egg.Node.Name)], Manager.Hashes);
        // The poster stands empty for a while, so the pattern has to let a null object pass as
        // "not yet" and must also tell the newcomer from egg 5.
        m_Play.WaitUntil(() => Poster.GetObject()?.Get<SuperEgg>() is { } next && next != egg, 20);
        Assert.False(Poster.GetObject()!.Get<SuperEgg>()!.IsColored());
        // The same egg thrown off again sends nobody.
        var second = Poster.GetObject()!.Get<SuperEgg>()!;
        Manager.EggShootOut(egg.Node.Name);
        // The egg now on the poster is left out, since its own model may rightly name the poster.
        // A "Poster" model on one of the others would mean that another egg had been sent.
        Assert.All(
            Enumerable.Range(1, 5).Select(Egg).Where(other => other != second),
            other => Assert.DoesNotContain("Poster", ModelOf(other))
        );
        m_Play.Restart();
        // The hash is taken of the full node name with its suffix, and the restart must bring back
        // that one entry, neither lost nor doubled.
        Assert.Equal([SuperEggManager.NameHash("SuperEgg5%gardens-fair_1")], Manager.Hashes);
    }

    [Fact]
    public void An_egg_dropped_on_the_poster_is_heard_arriving_once()
    {
        Assert.Equal(0, Playing("PosterEggIn"));
        m_Play.Drag("SuperEgg3", "Fair/Poster/EggHolder/Spot");
        m_Play.Step();
        Assert.Equal(Egg(3).Node, Poster.GetObject()?.Node);
        Assert.Equal(1, Playing("PosterEggIn"));
    }

    [Fact]
    public void An_egg_dropped_on_the_poster_as_it_switches_waits_at_rest_and_falls_off_for_the_next()
    {
        // Finger 0 holds the egg over the spot while finger 1 starts the switch, so that the
        // release falls in the middle of it. Letting go first would test an ordinary drop.
        m_Play.Press("SuperEgg3");
        m_Play.Move("Fair/Poster/EggHolder/Spot");
        m_Play.Wait(0.3f);
        m_Play.Tap("Fair/Poster/PosterForward", finger: 1);
        m_Play.Release(0);
        m_Play.Step(2);
        Assert.True(Poster.IsBusy());
        Assert.Equal(Egg(3).Node, Poster.GetObject()?.Node);
        Assert.Equal("", Egg(3).Get<BehaviourModelBase>()!.GetLockSession());
        // The quick drag gets the second egg there before the switch ends; the next line makes
        // sure that it did.
        m_Play.Drag("SuperEgg4", "Fair/Poster/EggHolder/Spot", seconds: 0.2f);
        Assert.True(Poster.IsBusy());
        Assert.Equal(Egg(4).Node, Poster.GetObject()?.Node);
        m_Play.WaitUntil(() => ModelOf(Egg(3)) == "IdleGround", 3);
        Assert.False(Egg(3).Node.IsUnder(Poster.Node));
        m_Play.WaitUntil(() => ModelOf(Egg(4)) == GardensPoster.RestingKey && !Poster.IsBusy(), 3);
        // The egg that was there last goes along with the switch and ends under the sea's object
        // node.
        Assert.True(Egg(4).Node.IsUnder(m_Play.Find("Sea/Object")));
    }

    [Fact]
    public void An_egg_set_on_the_ladder_mat_runs_onto_the_poster_and_pushes_the_one_there_off()
    {
        m_Play.Drag("SuperEgg3", (-30.9f, 9.6f));
        // Two waits follow the egg: first the mat must give it the walking model, then the walk
        // must end with the egg as the poster's object.
        m_Play.WaitUntil(() => ModelOf(Egg(3)) == "PosterHomeNearest", 3);
        m_Play.WaitUntil(() => Poster.GetObject()?.Node == Egg(3).Node, 10);
        Assert.Equal(1, Playing("PosterEggIn"));
        m_Play.WaitUntil(() => ModelOf(Egg(5)) == "IdleGround", 3);
        Assert.False(Egg(5).Node.IsUnder(Poster.Node));
        m_Play.Restart();
        Assert.Equal(Egg(3).Node, Poster.GetObject()?.Node);
        // Loading puts the egg straight on the poster, without the sound of an arrival.
        Assert.Equal(0, Playing("PosterEggIn"));
    }

    [Fact]
    public void Every_25_seconds_an_egg_moves_to_another_free_home_and_no_two_eggs_share_one()
    {
        SuperEggsHome[] homes = [.. m_Play.FindAll("EggHills").SelectMany(n => n.GetAllInChildren<SuperEggsHome>())];
        // Writes the home names of eggs 1 to 4 in egg order, with "-" for an egg in no home. A
        // move changes the string, and a shared home shows as a repeated name: "A,B,B,C" has three
        // distinct names, not four.
        string HomesOfEggs() =>
            string.Join(",", Enumerable.Range(1, 4).Select(n => SuperEggsHome.Above(Egg(n).Node)?.Node.Name ?? "-"));
        var before = HomesOfEggs();
        // 14 seconds fall short of the 25, and the further 12 bring the total to 26, just past the
        // first move.
        m_Play.Wait(14);
        Assert.Equal(before, HomesOfEggs());
        m_Play.Wait(12);
        var after = HomesOfEggs();
        Assert.NotEqual(before, after);
        Assert.DoesNotContain("-", after);
        Assert.Equal(4, after.Split(',').Distinct().Count());
        m_Play.Restart();
        Assert.Equal(after, HomesOfEggs());
        Assert.NotEmpty(homes);
    }

    [Theory]
    [InlineData(2, "EggHill1", "Hole/Spot")]
    [InlineData(1, "EggBush1", "Bush/Seat/Spot")]
    public void An_egg_sent_home_walks_into_the_one_free_home_and_is_held_there(int n, string home, string spot)
    {
        var egg = Egg(n).Get<SuperEggBehaviourModel>()!;
        // "PostDrag" takes the egg out of its home and sets it on the ground, which leaves the
        // target home free for the check below.
        egg.CreatePlacementModel("PostDrag");
        m_Play.WaitUntil(() => ModelOf(Egg(n)) == "IdleGround", 5);
        var target = m_Play.Find<SuperEggsHome>(home);
        Assert.True(target.IsHomeEmpty());
        // Egg 5 is registered in the other empty homes, so the choice made for "Home" has just the
        // target left and the test does not hang on chance.
        foreach (var other in egg.GetHomes().Where(other => other != target && other.IsHomeEmpty()))
            other.RegisterEgg(Egg(5).Get<SuperEggBehaviourModel>());
        egg.CreatePlacementModel("Home");
        // The home is reserved as soon as the walk begins, long before the egg is inside;
        // otherwise two eggs could set out for the same one.
        Assert.False(target.IsHomeEmpty());
        m_Play.WaitUntil(() => Egg(n).Node.IsUnder(m_Play.Find($"{home}/{spot}")), 20);
        Assert.Same(Egg(n), target.GetEgg());
        m_Play.Restart();
        Assert.True(Egg(n).Node.IsUnder(m_Play.Find($"{home}/{spot}")));
    }

    [Fact]
    public void An_egg_climbing_into_a_hill_whose_hole_has_been_filled_rests_at_the_end_of_its_track()
    {
        var egg = Egg(2).Get<SuperEggBehaviourModel>()!;
        egg.CreatePlacementModel("PostDrag");
        m_Play.WaitUntil(() => ModelOf(Egg(2)) == "IdleGround", 5);
        var hill = m_Play.Find<SuperEggsHome>("EggHill1");
        foreach (var other in egg.GetHomes().Where(other => other != hill && other.IsHomeEmpty()))
            other.RegisterEgg(Egg(5).Get<SuperEggBehaviourModel>());
        egg.CreatePlacementModel("Home");
        // The hole has to be filled after the egg has reached the hill and before it has climbed
        // in. Egg 4 is therefore snapped in as soon as the walk reports its home reached.
        m_Play.WaitUntil(() => egg.GetCurModel() is SuperEggHomePlacementModel { } walk && walk.IsHomeReached(), 20);
        m_Play.Find<SnapperHolder>("EggHill1/Hole").FastSnap(Egg(4).Get<Snapper>()!);
        m_Play.WaitUntil(() => ModelOf(Egg(2)) == "HomeIdle", 10);
        Assert.True(Egg(2).Node.IsUnder(m_Play.Find("EggHill1/Track/In")));
        Assert.True(Egg(4).Node.IsUnder(m_Play.Find("EggHill1/Hole/Spot")));
    }

    [Fact]
    public void An_egg_on_its_way_to_the_poster_when_the_place_is_left_stands_on_it_after_a_restart_and_the_one_it_pushed_off_on_the_lawn()
    {
        Egg(3).Get<SuperEggBehaviourModel>()!.CreatePlacementModel("HomeOutPoster");
        // Half a second leaves the egg still on its way, so the restart itself has to finish the
        // journey for both eggs.
        m_Play.Wait(0.5f);
        m_Play.Restart();
        Assert.Equal(Egg(3).Node, Poster.GetObject()?.Node);
        // The egg it pushed off lies on the lawn below, on this floor.
        Assert.Equal("IdleGround", ModelOf(Egg(5)));
        Assert.True(Egg(5).Node.IsUnder(m_Play.Find("World/Floor1")));
    }

    [Theory]
    [InlineData(3, "ShowOnHide")]
    [InlineData(1, "ShowOnHide2")]
    public void An_egg_peeking_out_of_its_home_goes_back_to_its_rest_once_the_peek_is_over(int n, string peek)
    {
        // Kept at home: no egg is sent to another while this one waits for its peek.
        Manager.Enabled = false;
        var animator = Egg(n).Get<BeeAnimator>()!;
        m_Play.WaitUntil(() => animator.GetLastAnimation() == peek, 32);
        m_Play.WaitUntil(() => animator.GetLastAnimation() == "Idle", 2.5f);
    }

    [Fact]
    public void A_bush_that_opens_sets_the_egg_in_it_chattering()
    {
        var face = Egg(1).Get<SuperEggEmotions>()!;
        m_Play.Find<HiddenCharacterBush>("EggBush1/Bush").SetOn(true);
        // Any of the lively animations will do, as the test does not fix which one is played.
        m_Play.WaitUntil(() => SuperEggEmotions.Lively.Contains(face.GetLastAnimation()), 2);
    }

    [Fact]
    public void An_egg_sent_out_with_no_other_home_free_goes_back_into_its_own_and_falls_out_when_that_is_taken()
    {
        var egg = Egg(3).Get<SuperEggBehaviourModel>()!;
        var shell = m_Play.Find<SuperEggsHome>("EggShellHouse");
        // With EggBush2 taken there is no other home to pick, so the egg comes back to the shell
        // and is registered there again.
        m_Play.Find<SuperEggsHome>("EggBush2").RegisterEgg(Egg(5).Get<SuperEggBehaviourModel>());
        egg.CreatePlacementModel("HomeOutHome");
        m_Play.WaitUntil(() => ModelOf(Egg(3)) == "Home", 5);
        Assert.Same(egg, shell.GetRegisteredModel());
        m_Play.WaitUntil(() => ModelOf(Egg(3)) == "HomeIdle", 10);
        // Registering egg 5 in the shell takes egg 3's own place as well. Sent out once more, it
        // finds no home and ends on the ground.
        shell.RegisterEgg(Egg(5).Get<SuperEggBehaviourModel>());
        egg.CreatePlacementModel("HomeOutHome");
        m_Play.WaitUntil(() => ModelOf(Egg(3)) == "IdleGround", 10);
    }

    [Fact]
    public void An_egg_leaving_its_home_never_picks_it_again_and_the_poster_and_owl_homes_are_never_picked()
    {
        var model = Egg(1).Get<SuperEggBehaviourModel>()!;
        var free = m_Play.Find<SuperEggsHome>("EggBush2");
        // The argument is the home to leave out. With null the one free home is picked; with that
        // home left out nothing remains and the result is null, so the poster and owl homes are
        // not fallen back on.
        Assert.Same(free, model.GetRandomHome(null));
        Assert.Null(model.GetRandomHome(free));
        Assert.IsType<SuperEggPosterHome>(model.GetPosterHome(nearest: true));
    }

    [Fact]
    public void The_coloured_pool_fades_an_egg_in_it_to_its_colour()
    {
        var pool = m_Play.Find<WaterpoolColoringPositionHub>("RainbowWater");
        var egg = Egg(1);
        // The green hand has no colour yet, so the pool leaves the egg unpainted.
        pool.ChangeColor(egg.Node);
        m_Play.Step(3);
        Assert.False(egg.IsColored());
        m_Play.Find<GreenHandCenter>("GreenHand").Colorify(Color.Blue);
        m_Play.WaitUntil(() => m_Play.Find<GreenHandCenter>("GreenHand").IsColoured(), 5);
        var colour = m_Play.Find<GreenHandCenter>("GreenHand").GetColor();
        pool.ChangeColor(egg.Node);
        m_Play.Step(2);
        Assert.True(egg.IsColored());
        // Two steps in, the egg counts as coloured but has not reached the hand's colour, which
        // shows a fade and not a jump.
        Assert.NotEqual(colour, egg.GetColor());
        m_Play.WaitUntil(() => SuperEgg.Same(egg.GetColor(), colour), 10);
    }

    [Fact]
    public void A_new_fade_takes_over_from_one_still_running_and_a_save_ends_a_fade_in_its_colour()
    {
        var egg = Egg(1);
        egg.ColorifyOverTime(Color.Red);
        m_Play.Step(3);
        // Red is still fading in when blue is asked for. If both fades ran on, the egg might never
        // settle on blue.
        egg.ColorifyOverTime(Color.Blue);
        m_Play.WaitUntil(() => SuperEgg.Same(egg.GetColor(), Color.Blue), 10);
        egg.ColorifyOverTime(Color.Green);
        m_Play.Step(2);
        // Saved two steps into the fade, the egg must load in the full green and not in the shade
        // it had reached.
        m_Play.Restart();
        Assert.Equal(ColorConverter.Convert(ColorConverter.Convert(Color.Green)), Egg(1).GetColor());
    }

    /// <summary>
    /// The manager's hashes are kept over a restart, so they cannot come from string.GetHashCode,
    /// which differs between runs of .NET. The expected values are fixed here; changing the hash
    /// would leave kept entries matching no egg.
    /// </summary>
    [Theory]
    [InlineData("", 0x811C9DC5u)]
    [InlineData("a", 0xE40C292Cu)]
    [InlineData("foobar", 0xBF9CF968u)]
    [InlineData("é", 0x1E9DE8C1u)]
    public void A_name_hash_is_the_same_in_every_run(string name, uint expected) =>
        Assert.Equal(unchecked((int)expected), SuperEggManager.NameHash(name));
}
