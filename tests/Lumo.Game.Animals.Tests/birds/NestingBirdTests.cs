using Lumo.Animals;
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class NestingBirdTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: 42);

    public void Dispose() => m_Play.Dispose();

    /// <summary>The tit that flies free about its box on the right.</summary>
    private Node FreeTit => m_Play.Find("BlueTit%orchard_tits2");

    private NesterBirdBehaviourModel Model(Node bird) => bird.Require<NesterBirdBehaviourModel>();

    [Fact]
    public void A_tit_let_go_in_the_air_flits_about_that_spot_and_still_does_after_a_restart()
    {
        var spot = new Vector2(38, 14);
        m_Play.Drag(FreeTit, spot);
        m_Play.Wait(2);
        Assert.True(Vector2.Distance(Model(FreeTit).GetHomePosition(), spot) < 0.3f);
        Assert.True(Vector2.Distance(FreeTit.Position.XY(), spot) < 1.5f, $"The tit is at {FreeTit.Position}.");

        var home = Model(FreeTit).GetHomePosition();
        m_Play.Restart();
        Assert.Equal(home, Model(FreeTit).GetHomePosition());
        m_Play.Wait(6);
        Assert.True(Vector2.Distance(FreeTit.Position.XY(), home) < 1.5f, $"The tit is at {FreeTit.Position}.");
    }

    [Fact]
    public void A_tit_let_go_under_a_corner_button_flits_about_a_spot_clear_of_it()
    {
        m_Play.Drag(FreeTit, m_Play.Find("BookButton").Position.XY());
        m_Play.Wait(2);

        // Wherever the view stands that shows its spot, no corner button lies over it.
        var home = Model(FreeTit).GetHomePosition();
        var camera = CameraControll.Instance;
        var floorer = camera.Floorer;
        var half = camera.GetAspectRation() * camera.GetInitialOrthoSize();
        for (var along = -half; along <= half; along += 0.25f)
        {
            var view = new Vector2(floorer.LimitedViewX(1, home.X + along, soft: false), floorer.RestingViewY(1));
            if (MathF.Abs(view.X - home.X) < half)
                Assert.Null(ViewButtons.At(home, FreeTit.Position.Z, view)?.GetRoot()?.Name);
        }
    }

    [Fact]
    public void A_tit_put_in_its_box_broods_facing_the_front_and_flies_off_when_the_box_is_pressed()
    {
        var box = m_Play.Find("NestingBox2");
        FreeTit.Require<FlipObjectDragger>().SetFlip(true);
        m_Play.Drag(FreeTit, box.Find("Porch")!);
        m_Play.Wait(1);
        Assert.Equal("IdleAfterSnap", FreeTit.Model());
        Assert.Equal("Lay", FreeTit.Require<BeeAnimator>().GetLastAnimation());
        Assert.False(FreeTit.Require<FlipObjectDragger>().GetFlip());

        m_Play.Restart();
        Assert.Equal("IdleAfterSnap", FreeTit.Model());

        box = m_Play.Find("NestingBox2");
        // Below the perch, where the tit does not cover the box.
        m_Play.Tap(box.Position + new Vector3(0.25f, 0.2f, 0));
        m_Play.Wait(0.5f);
        Assert.NotEqual("IdleAfterSnap", FreeTit.Model());
        Assert.False(FreeTit.IsUnder(box));
        // Free to be put in a nest again.
        Assert.Null(FreeTit.Require<Snapper>().GetSnapperHolder());
    }

    [Fact]
    public void The_allotment_tit_flies_down_to_a_worm_its_stone_uncovers_eats_it_and_flits_off_again()
    {
        m_Play.Enter("BunnyGardensProject", floor: 0, x: -6);
        var tit = m_Play.Find("BlueTit%allotment_tits3");
        var home = Model(tit).GetHomePosition();
        m_Play.Wait(10.5f);
        m_Play.Tap("AllotmentStone");
        m_Play.WaitUntil(() => tit.Model() == "WormEat");
        var worms = m_Play.Find<WormRegistrator>();
        var promised = worms.RegisterBird(Model(tit).HashText, tit.Position.XY(), 20);
        Assert.NotNull(promised);
        Assert.True(Vector2.Distance(tit.Position.XY(), promised.Node.Position.XY()) < 0.5f);

        m_Play.WaitUntil(() => tit.Model() == "PostDragFly");
        // It flies off with the worm in its beak, back about its own spot.
        m_Play.WaitUntil(() => promised.Node.Parent?.Name == "Beak", 1);
        Assert.Equal(home, Model(tit).GetHomePosition());
    }

    /// <summary>
    /// A worm held up high brings the tit down from there: its touch shapes come down with it, not staying up where the
    /// drop began while it eats.
    /// </summary>
    [Fact]
    public void A_tit_dropping_from_high_up_onto_its_meal_can_be_taken_where_it_eats()
    {
        FreeTit.LetGo(44, 14);
        m_Play.Wait(1);
        var start = FreeTit.Position;
        FreeTit.Behaviour().CreatePlacementModel("WormEat");
        m_Play.Wait(1.2f);
        Assert.Equal("WormEat", FreeTit.Model());
        Assert.True(start.Y - FreeTit.Position.Y > 3, $"The tit came down only to {FreeTit.Position}.");
        var shapes = BodyQueries.OwnedBy(FreeTit, PhysicsBodyType.Click);
        Assert.NotEmpty(shapes);
        Assert.All(
            shapes,
            shape =>
                Assert.True(
                    Vector2.Distance(shape.GetBoundingPosition(), Aim.Middle(shape).XY()) < shape.GetBoundingRadius(),
                    $"{shape.Node.Path} is fitted at {shape.GetBoundingPosition()}, the tit is at {FreeTit.Position}."
                )
        );
    }

    // The tit was still promised a worm the child had put in the tray, flew to it there and ate it; the tray, closed,
    // held it half eaten, so that the load lost it or brought it back with nothing to shrink into and the next save
    // failed.
    [Fact]
    public void The_allotment_tit_leaves_the_worms_a_child_put_in_the_tray_alone_and_they_outlast_two_restarts()
    {
        m_Play.Enter("BunnyGardensProject", floor: 0, x: -6);
        // Away in the orchard while the worms come out and go into the tray, then home over the stones again.
        var tit = m_Play.Find("BlueTit%allotment_tits3");
        var home = Model(tit).GetHomePosition();
        Model(tit).SetHomePosition(new Vector2(40, 13));
        tit.LetGo(40, 13);
        m_Play.Wait(10.5f);
        m_Play.Tap("AllotmentStone");
        List<Node> Worms() => m_Play.FindAll("StoneWorm2");
        // Up the bed first, where the open tray does not cover them.
        var worms = Worms();
        for (var i = 0; i < worms.Count; i++)
            m_Play.Drag(worms[i], (-10.5f + i, -2.6f));
        m_Play.Tap("TrayButton");
        m_Play.Wait(1.2f);
        var tray = CharacterSelection.Instance!.Node;
        foreach (var worm in worms)
        {
            m_Play.Drag(worm, Spot.View(0.5f, 0.09f));
            m_Play.Wait(1.5f);
        }
        Assert.True(
            Worms().Count(worm => worm.IsUnder(tray)) == 2,
            string.Join("; ", Worms().Select(w => w.Path + " " + w.Position + " " + w.Model()))
        );
        m_Play.Tap("TrayButton");
        Model(tit).SetHomePosition(home);
        tit.LetGo(home.X, home.Y);

        m_Play.Wait(8);
        Assert.NotEqual("Worm", tit.Model());
        Assert.NotEqual("WormEat", tit.Model());
        for (var restart = 0; restart < 2; restart++)
        {
            m_Play.Restart();
            var kept = Stage.FindAll<Worm>(includeInactive: true).Select(worm => worm.Node).ToList();
            Assert.Equal(2, kept.Count(worm => worm.IsUnder(CharacterSelection.Instance!.Node)));
            Assert.All(kept, worm => Assert.Equal("Selector", worm.Model()));
        }
    }

    /// <summary>
    /// The worm checks are held off until the save, and then made to fall on every step the load takes: a bird
    /// comes back as it was saved, and sets off at its first check in play.
    /// </summary>
    [Fact]
    public void A_tit_resting_by_a_worm_at_a_save_comes_back_resting_and_sets_off_once_play_begins()
    {
        m_Play.Enter("BunnyGardensProject", floor: 0, x: -6);
        m_Play.Wait(10.5f);
        var (saved, loading, seen) = (false, false, (string?)null);
        m_Play.Stepped += Steer;
        var tit = m_Play.Find("BlueTit%allotment_tits3");
        m_Play.Drag(tit, (-8, -4.5f));
        m_Play.WaitUntil(() => tit.Model() == "IdleGround");
        m_Play.Tap("AllotmentStone");
        m_Play.WaitUntil(() => m_Play.FindAll("StoneWorm2").Count > 0);
        Assert.Equal("IdleGround", tit.Model());

        saved = true;
        m_Play.Enter("BunnyGardensProject", floor: 0, x: -6);
        Assert.Equal("IdleGround", seen);
        m_Play.Stepped -= Steer;
        tit = m_Play.Find("BlueTit%allotment_tits3");
        m_Play.WaitUntil(() => tit.Model() == "Worm", 1);

        void Steer()
        {
            if (seen is not null || AdvancedTime.Instance is not { } time)
                return;
            loading |= GamePlayState.IsLocationLoading;
            if (GamePlayState.IsLocationLoading)
                time.m_FixedFrame = time.m_FixedFrame / 10 * 10 + 9;
            else if (loading)
                seen = m_Play.Find("BlueTit%allotment_tits3").Model();
            else if (!saved)
                time.m_FixedFrame = time.m_FixedFrame / 10 * 10 + 1;
        }
    }
}
