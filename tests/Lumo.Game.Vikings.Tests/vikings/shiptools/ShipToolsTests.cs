/*
 * Works the shipyard's tools with a simulated finger and reads the result from particle emitters,
 * clip players, the mixer and each tool's behaviour model. Most tests go through HoldTipAt, which
 * presses a tool and then lets MoveTipTo bring its tip to the hull or to empty air. The later
 * tests let tools go and check where they land, and what a restart keeps of that. The last one
 * feeds contacts to the welder by hand, without moving it to the ship.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The shipyard's tools on their cords, worked against the ship on the slipway.</summary>
public sealed class ShipToolsTests : IDisposable
{
    /// <summary>
    /// How far a held tool's position sits from the finger: 0.45 above it. MoveTipTo subtracts this
    /// to find the finger, and the brush test does the same to learn where the finger now is.
    /// </summary>
    private static readonly Vector2 s_PickOffset = new(0, 0.45f);

    private readonly Playthrough m_Play = Playthrough.In("VikingsProject", floor: 0, x: 63);

    public void Dispose() => m_Play.Dispose();

    /// <summary>The middle of the hull's work surface.</summary>
    private Vector2 Hull()
    {
        var hull = m_Play.Find("ShipOutlineHull");
        return (hull.Find("TouchA")!.Position.XY() + hull.Find("TouchB")!.Position.XY()) / 2;
    }

    /// <summary>Low over the sand before the slipway, below every part of the ship.</summary>
    private Vector2 Away() => new(Hull().X - 3, -3.6f);

    /// <summary>Picks the tool up and holds its working end at the point.</summary>
    private void HoldTipAt(string tool, Vector2 point)
    {
        m_Play.Press(m_Play.Find(tool));
        MoveTipTo(tool, point);
    }

    /// <summary>
    /// Needs the tool to be held already, as it only moves the finger. The tip's offset is measured
    /// before the move, so the result is right only while the tool keeps its pose on the way. For a
    /// tip 0.5 to the right of the tool and a target of (10, 2), the finger goes to (9.5, 1.55).
    /// The short wait lets the tool settle before the caller looks.
    /// </summary>
    private void MoveTipTo(string tool, Vector2 point)
    {
        var node = m_Play.Find(tool);
        var tip = node.Find("Tip")!.Position.XY() - node.Position.XY();
        var finger = point - tip - s_PickOffset;
        m_Play.Move((finger.X, finger.Y), 0.4f);
        m_Play.Wait(0.2f);
    }

    private bool Emits(string path) => m_Play.Find<ParticleEmitter>(path).Emission;

    private bool Plays(string tool) => m_Play.Find<ClipPlayer>(tool).IsPlaying;

    /// <summary>
    /// The second value names the child emitter that shows the tool at work. "clip" is no child but
    /// a mark for the hammer, which is judged by its clip player instead.
    /// </summary>
    public static TheoryData<string, string> Tools =>
        new()
        {
            { "ShipyardWelder", "Sparks" },
            { "ShipyardDrill", "Chips" },
            { "ShipyardHammer", "clip" },
            { "ShipyardSaw", "Dust" },
            { "ShipyardRotSaw", "Sparks" },
            { "ShipyardBrush", "Paint" },
        };

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_tool_works_only_while_held_against_the_ship(string tool, string effect)
    {
        bool Working() => effect == "clip" ? Plays(tool) : Emits($"{tool}/{effect}");

        // Goes off, on, off and on again, so that the tool is working when it is let go; the last
        // check then shows that release alone stops it, with the tip still at the hull.
        HoldTipAt(tool, Away());
        Assert.False(Working());
        MoveTipTo(tool, Hull());
        Assert.True(Working());
        MoveTipTo(tool, Away());
        Assert.False(Working());
        MoveTipTo(tool, Hull());
        Assert.True(Working());
        m_Play.Release();
        Assert.False(Working());
    }

    /// <summary>The pitch of the loop of that name now sounding, or null when none is.</summary>
    private static float? Sounding(string sound) =>
        Mixer.Current.Playing.FirstOrDefault(source => source.Clip?.Name == sound)?.Pitch;

    [Theory]
    [InlineData("ShipyardWelder", "Vikings_Welding")]
    [InlineData("ShipyardSaw", "Vikings_Saw")]
    [InlineData("ShipyardRotSaw", "Vikings_SawRun")]
    public void A_powered_tool_sounds_only_while_it_works(string tool, string sound)
    {
        HoldTipAt(tool, Away());
        Assert.Null(Sounding(sound));
        MoveTipTo(tool, Hull());
        Assert.NotNull(Sounding(sound));
        m_Play.Release();
        // The hand saw's rasp fades out as slowly as any loop; the others in a tenth of a second.
        m_Play.Wait(AudioController.DefaultPauseTime + 0.1f);
        Assert.Null(Sounding(sound));
    }

    [Fact]
    public void The_drill_whirs_while_held_and_whines_higher_on_the_ship()
    {
        const string Whir = "M_F1_DwarfDrillLoop";
        HoldTipAt("ShipyardDrill", Away());
        // Sounding gives null when no such loop plays, so this checks both that the drill is heard
        // and that its pitch is the normal one.
        Assert.Equal(1, Sounding(Whir));
        MoveTipTo("ShipyardDrill", Hull());
        Assert.Equal(1.2f, Sounding(Whir));
        MoveTipTo("ShipyardDrill", Away());
        Assert.Equal(1, Sounding(Whir));
    }

    [Fact]
    public void The_round_saw_spins_in_the_air_but_sparks_only_on_the_ship()
    {
        HoldTipAt("ShipyardRotSaw", Away());
        // For this saw the clip player shows the spinning blade, which needs only a hand, while
        // the sparks need the ship as well.
        Assert.True(Plays("ShipyardRotSaw"));
        Assert.False(Emits("ShipyardRotSaw/Sparks"));
        m_Play.Release();
        Assert.False(Plays("ShipyardRotSaw"));
    }

    [Fact]
    public void A_brush_held_still_on_the_ship_keeps_painting_and_swishes_only_in_a_stroke()
    {
        const string Swish = "Vikings_PaintBrush";
        HoldTipAt("ShipyardBrush", Hull());
        // A full second without movement, so that paint tied to the stroke instead of the contact
        // would have stopped by now.
        m_Play.Wait(1);
        Assert.True(Emits("ShipyardBrush/Paint"));
        Assert.True(m_Play.Find<LakBrush>("ShipyardBrush").IsPainting());
        Assert.Null(Sounding(Swish));

        var finger = m_Play.Find("ShipyardBrush").Position.XY() - s_PickOffset;
        // One unit in a quarter of a second makes the stroke. The sound is checked with no wait in
        // between, because a brush at rest is silent.
        m_Play.Move((finger.X + 1, finger.Y), 0.25f);
        Assert.NotNull(Sounding(Swish));
    }

    [Fact]
    public void A_tool_let_go_far_to_the_left_lands_within_its_cord_and_stays_there_after_a_restart()
    {
        var anchor = m_Play.Find("ShipyardWelderCord").Position.XY();
        m_Play.Press(m_Play.Find("ShipyardWelder"));
        m_Play.Move((anchor.X - 6, anchor.Y + 1), 0.5f);
        m_Play.Release();
        m_Play.Wait(1.5f);

        var tool = m_Play.Find("ShipyardWelder");
        var landed = tool.Position;
        // The finger went 6 units left of the anchor, so a tool that ignored its cord would land
        // far outside these bounds. It may lie at most 3.5 units to the left and not to the right,
        // and at most 5.4 units away in all; 0.01 allows for rounding.
        Assert.InRange(landed.X - anchor.X, -2 - 1.5f - 0.01f, 0);
        Assert.InRange(Vector2.Distance(landed.XY(), anchor), 0, 3.4f + 2 + 0.01f);
        Assert.Equal("Idle", m_Play.Find<GroundPistolBehaviourModel>("ShipyardWelder").GetCurModelType());

        m_Play.Restart();

        var restored = m_Play.Find("ShipyardWelder");
        Assert.Equal(landed.XY(), restored.Position.XY());
        Assert.Equal("Idle", restored.Get<GroundPistolBehaviourModel>()!.GetCurModelType());
        // Its touch shape lies there too, not where the tool first hung, covering what lies behind that spot.
        var touch = m_Play.Find<PhysicsBody>("ShipyardWelder/Touch");
        Assert.True(Vector2.Distance(touch.Node.Position.XY(), touch.GetBoundingPosition()) < 0.01f);
        // Pressing the restored tool shows that it can be picked up again where it lies.
        m_Play.Press(restored);
        Assert.Equal("InputDown", restored.Get<GroundPistolBehaviourModel>()!.GetCurModelType());
    }

    /// <summary>
    /// With the tray open the view rides up, and a cord reaches lower than the floor's ground: a tool let go at the
    /// foot of the view, over the tray, still finds the sand and rests on it, whichever way its cord hangs.
    /// </summary>
    [Theory]
    [InlineData("ShipyardDrill", 0f)]
    [InlineData("ShipyardSaw", -2.5f)]
    [InlineData("ShipyardBrush", 2.5f)]
    public void A_tool_let_go_as_low_as_its_cord_reaches_rests_on_the_sand(string name, float aside)
    {
        m_Play.Tap("TrayButton");
        m_Play.Wait(1);
        var anchor = m_Play.Find(name).Parent!.Position.XY();
        m_Play.Press(m_Play.Find(name));
        // Only the column is taken from the aimed point; the row is given as pixel 1, so the
        // finger goes to the edge of the view however far it has moved up.
        var below = Aim.At(new Vector3(anchor.X + aside, anchor.Y, 0)).X;
        m_Play.Move(Spot.Pixel(below, 1), 0.5f);
        m_Play.Wait(1);
        m_Play.Release();
        m_Play.Wait(1.5f);

        var tool = m_Play.Find(name);
        Assert.Equal("Idle", tool.Get<GroundPistolBehaviourModel>()!.GetCurModelType());
        // The mask holds the sand's layer alone, so the tool's own shape or the ship cannot pass
        // for the ground unless they share that layer.
        var sand = Colliders.At(tool.Position.XY(), 1 << m_Play.Find("ShipToolSand/Surface").Layer);
        Assert.NotNull(sand);
    }

    [Fact]
    public void Tools_dropped_on_one_spot_keep_their_front_to_back_order_after_a_restart()
    {
        // Dropped in the scene's own order, so that a load in that order would turn the pile round.
        string[] tools = ["ShipyardHammer", "ShipyardSaw", "ShipyardBrush"];
        foreach (var tool in tools)
        {
            HoldTipAt(tool, Hull());
            m_Play.Release();
            m_Play.Wait(1.5f);
        }
        string[] FarthestFirst() => [.. tools.OrderByDescending(tool => m_Play.Find(tool).Position.Z)];
        // All three share one depth in their game position, so that value cannot explain the
        // order. The Z of the node must carry it: the first tool dropped lies farthest back, the
        // last in front.
        Assert.Single(tools.Select(tool => m_Play.Find<DynamicPosition>(tool).GetGamePosition().Z).Distinct());
        Assert.Equal(tools, FarthestFirst());

        m_Play.Restart();
        m_Play.Wait(0.5f);

        Assert.Equal(tools, FarthestFirst());
    }

    [Fact]
    public void Saving_while_a_tool_falls_keeps_where_it_would_land()
    {
        HoldTipAt("ShipyardSaw", Hull());
        m_Play.Release();
        // Read right after the release, while the tool is still falling; after a wait this model
        // would have given way to the idle one. The landing point must also be taken before the
        // restart, to compare with the restored tool.
        var fall = Assert.IsType<PistolPostDragPlacementModel>(
            m_Play.Find<GroundPistolBehaviourModel>("ShipyardSaw").GetCurModel()
        );
        var landing = fall.GetLandingPoint();

        m_Play.Restart();

        Assert.Equal(landing.XY(), m_Play.Find("ShipyardSaw").Position.XY());
        Assert.False(Emits("ShipyardSaw/Dust"));
    }

    [Fact]
    public void Only_marked_bodies_count_and_the_welder_stays_on_until_it_has_left_the_last()
    {
        var welder = m_Play.Find<BoilPistol>("ShipyardWelder");
        var own = welder.Node.Find("Tip")!.Get<PhysicsBody>()!;
        // Makes a body on a loose node, with or without the marker. Contacts are then reported by
        // direct calls, so neither position nor shape plays a part.
        PhysicsBody Body(string name, bool marked)
        {
            var node = new Node(name);
            if (marked)
                node.Add<BoilPistolMarker>();
            return node.Add<PhysicsSingleCircle>();
        }
        var (seam, rib, plank) = (Body("Seam", true), Body("Rib", true), Body("Plank", false));

        m_Play.Press(welder.Node);
        own.CollisionEnters(plank);
        Assert.False(welder.IsOn());
        own.CollisionEnters(seam);
        own.CollisionEnters(rib);
        // The rib still touches, so the welder must stay on: the marked contacts go from one to
        // two, back to one, and only the rib's exit leaves none. A plain on and off switch would
        // fail here.
        own.CollisionExits(seam);
        Assert.True(welder.IsOn());
        Assert.True(Emits("ShipyardWelder/Sparks"));
        own.CollisionExits(rib);
        Assert.False(welder.IsOn());

        own.CollisionEnters(seam);
        // The seam never reports an exit, so the sparks must stop because of the release itself.
        m_Play.Release();
        Assert.False(Emits("ShipyardWelder/Sparks"));
    }
}
