/*
 * Checks when the sprinkler and the rain cloud spray, what they water and what is kept after a
 * restart. The test room places a bed and a pot on either side of the sprinkler and a jug below
 * the cloud, so the level of each vessel shows who was watered. The sprinkler is switched by a tap
 * and stays on, whereas the cloud rains only while it is held. Spraying is read from the
 * component, the particle emitter and, for single waterings, the log.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The garden sprinkler and the rain cloud, which water the beds under them.</summary>
public sealed class SprinklerTests : IDisposable
{
    // A bed that takes water as a plant bed does and is touched twice by one wet area, and a pot that takes none.
    private const string Kinds = """
        Prefabs/Test/TwinBed:
          extends: Prefabs/Vessels/GlassJug
          children:
            Left: {at: [-0.3, 0.4], PhysicsSingleCircle: {bodyType: DynamicInteraction, radius: 0.3, root: ..}}
            Right: {at: [0.3, 0.4], PhysicsSingleCircle: {bodyType: DynamicInteraction, radius: 0.3, root: ..}}
        Prefabs/Test/DryPot:
          extends: Prefabs/Vessels/CopperPot
          LiquidContainerVisual:
            parameterObject: {class: DataLiquidContainer, maxValue: 1, containerType: FoodSmallContainer, canTakeFrom: [FoodSmallContainer]}
        """;

    /// <summary>
    /// The cloud's own drifting is switched off, so it moves only when a test leads it. The bed and
    /// the pot stand 1.5 to the left and right of the sprinkler.
    /// </summary>
    private readonly Playthrough m_Play = Playthrough.InRoom(
        "children: {Cloud: {extends: Gardens/_RainCloud, at: [5, 1], children: {Drift: {RandomZigZagEntity: {autoEnabled: false}}}}}",
        "things: [WaterSprinkler: [-4, -4], TwinBed: [-5.5, -4], DryPot: [-2.5, -4], GlassJug: [5, -4]]",
        ("kinds.templates.yaml", Kinds)
    );

    public void Dispose() => m_Play.Dispose();

    private WaterSprinkler Sprinkler => m_Play.Find<WaterSprinkler>("WaterSprinkler");

    /// <summary>
    /// Counts matching entries of the whole log so far. A test that wants only its own waterings
    /// must take the count before and subtract it.
    /// </summary>
    private int Said(string message) => m_Play.Log.Count(entry => entry.Message.StartsWith(message));

    /// <summary>
    /// A vessel without saved state counts as empty, so a pot that never took water gives 0.
    /// </summary>
    private static int Level(string name, Playthrough play) =>
        ((LiquidContainerMicroSaveData?)play.Find<LiquidContainer>(name).GetState())?.ValueI ?? 0;

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.3f, false)]
    public void A_short_tap_switches_the_sprinkler_where_it_stands_and_a_longer_press_carries_it_with_its_pick_sound(
        float hold,
        bool toggles
    )
    {
        var sprinkler = Sprinkler.Node;
        var from = sprinkler.Position;
        m_Play.Press(sprinkler);
        m_Play.Wait(hold);
        // The finger moves two units in both cases. Only the length of the hold before it decides
        // between a switch and a carry.
        m_Play.Move((from.X + 2, from.Y + 0.7f), 0.1f);
        m_Play.Release();
        m_Play.Step(2);
        // The toggle sound is a child node of the sprinkler and is looked for after two steps,
        // before it can finish and go.
        Assert.Equal(toggles, sprinkler.Children.Any(sound => sound.Name == "Audio_SprinklerToggle"));
        m_Play.Wait(1.5f);

        Assert.Equal(toggles, Sprinkler.IsSpraying());
        Assert.Equal(toggles, m_Play.Find<ParticleEmitter>("WaterSprinkler/Jet").Emission);
        Assert.Equal(toggles ? from.X : from.X + 2, sprinkler.Position.X, 0.3f);
        Assert.Equal(toggles ? 0 : 1, Said("Object pick: " + sprinkler.Name));
    }

    [Fact]
    public void A_jetting_sprinkler_waters_each_bed_once_a_watering_leaves_a_dry_pot_alone_and_jets_on_after_a_restart()
    {
        m_Play.Tap("WaterSprinkler");
        // Both starting values are taken right after the tap, so the waterings counted below
        // belong to the same stretch of fixed frames.
        var (steps, waterings) = (AdvancedTime.Instance.GetFixedFrame(), Said("Pouring TwinBed"));
        m_Play.Wait(1);
        // Watering falls on fixed frames divisible by 5. From frame 12 to frame 62, for example,
        // these are 15, 20 and so on to 60, which makes 10.
        var ticks = Enumerable.Range(steps + 1, AdvancedTime.Instance.GetFixedFrame() - steps).Count(s => s % 5 == 0);

        // The bed has two bodies in the wet area. Watering it once for each would log about twice
        // as many lines as there are ticks, while one tick fewer is allowed.
        Assert.InRange(Said("Pouring TwinBed") - waterings, ticks - 1, ticks);
        Assert.InRange(Level("TwinBed", m_Play), 10 * (ticks - 1), 99 * ticks);
        Assert.Equal(0, Level("DryPot", m_Play));

        m_Play.Restart();
        m_Play.Wait(0.5f);
        Assert.True(Sprinkler.IsSpraying());
        // The load resumes the jet without playing the switching sound, as nobody has tapped it.
        Assert.DoesNotContain(Sprinkler.Node.Children, sound => sound.Name == "Audio_SprinklerToggle");
        var before = Level("TwinBed", m_Play);
        m_Play.Wait(0.5f);
        Assert.True(Level("TwinBed", m_Play) > before);
    }

    [Fact]
    public void A_sprinkler_put_in_the_tray_stops_and_stays_off_when_taken_out()
    {
        m_Play.Tap("WaterSprinkler");
        m_Play.Wait(0.5f);
        m_Play.Tap("TrayButton");
        m_Play.Wait(1.2f);

        m_Play.Drag(Sprinkler.Node, Spot.View(0.5f, 0.09f));
        m_Play.Wait(1.5f);
        // Things in the tray are kept under the character selection's node, so the parent shows
        // that the sprinkler really landed there.
        Assert.True(Sprinkler.Node.IsUnder(CharacterSelection.Instance.Node));
        Assert.False(Sprinkler.IsSpraying());

        // The drag starts where the sprinkler now appears on screen. Its place in the tray is
        // worked out from its world position and not assumed.
        m_Play.Drag(
            Spot.View(CameraControll.Instance.WorldToViewportPoint(Sprinkler.Node.Position).X, 0.09f),
            Spot.View(0.5f, 0.65f)
        );
        m_Play.Wait(1.5f);
        Assert.False(Sprinkler.IsSpraying());
        Assert.False(m_Play.Find<ParticleEmitter>("WaterSprinkler/Jet").Emission);
    }

    [Fact]
    public void The_cloud_rains_and_smiles_while_held_and_letting_go_stops_its_rain_at_once()
    {
        var cloud = m_Play.Find<CloudWaterSprinkler>("Cloud");
        m_Play.Press("Cloud/Drift");
        m_Play.Wait(1);
        Assert.True(cloud.IsSpraying());
        Assert.True(m_Play.Find<ParticleEmitter>("Cloud/Rain").Emission);
        Assert.True(m_Play.Find("Cloud/Glad").ActiveSelf);
        Assert.False(m_Play.Find("Cloud/Sleepy").ActiveSelf);
        Assert.True(Level("GlassJug", m_Play) > 0);

        m_Play.Release();
        // Read right after the release with no time in between, so a single drop falling later
        // would change the level and fail the last check.
        var after = Level("GlassJug", m_Play);
        m_Play.Wait(1);
        Assert.False(cloud.IsSpraying());
        Assert.False(m_Play.Find<ParticleEmitter>("Cloud/Rain").Emission);
        Assert.True(m_Play.Find("Cloud/Sleepy").ActiveSelf);
        Assert.Equal(after, Level("GlassJug", m_Play));
    }

    [Fact]
    public void A_held_cloud_stops_raining_when_the_game_loses_focus_and_the_finger_is_taken_off()
    {
        var cloud = m_Play.Find<CloudWaterSprinkler>("Cloud");
        m_Play.Press("Cloud/Drift");
        m_Play.Wait(0.5f);
        Assert.True(cloud.IsSpraying());

        // No Release is called here. Losing focus has to end the hold by itself, and getting it
        // back must not resume the rain.
        m_Play.Focus(false);
        m_Play.Focus(true);
        m_Play.Wait(0.5f);
        Assert.False(cloud.IsSpraying());
        Assert.False(m_Play.Find<ParticleEmitter>("Cloud/Rain").Emission);
        Assert.True(m_Play.Find("Cloud/Sleepy").ActiveSelf);
    }

    [Fact]
    public void A_cloud_led_aside_floats_there_at_its_own_depth_after_a_restart()
    {
        var from = m_Play.Find("Cloud").Position;
        m_Play.Drag("Cloud/Drift", (from.X - 3, from.Y + 0.5f));
        m_Play.Wait(0.5f);
        var led = m_Play.Find("Cloud").Position;
        // The drag covers three units, but only more than one is required, because the cloud need
        // not follow the finger exactly.
        Assert.True(led.X < from.X - 1);

        m_Play.Restart();
        var back = m_Play.Find("Cloud").Position;
        Assert.Equal(led.X, back.X, 0.01f);
        Assert.Equal(led.Y, back.Y, 0.01f);
        // Sideways and upwards the cloud is compared with where it was left, but its depth has the
        // fixed value of -6.
        Assert.Equal(-6, back.Z, 0.01f);
    }

    [Fact]
    public void A_cloud_led_down_to_the_ground_rises_back_to_its_sky_when_let_go_and_keeps_where_it_was_led_aside()
    {
        var from = m_Play.Find("Cloud").Position;
        m_Play.Press("Cloud/Drift");
        m_Play.Move((from.X - 2, from.Y - 4));
        m_Play.Wait(0.5f);
        Assert.True(m_Play.Find("Cloud").Position.Y < from.Y - 3);
        m_Play.Release();

        // The cloud was led four units down, so the climb takes 4 divided by its rising speed,
        // with half a second to spare.
        m_Play.Wait(4 / CloudWaterSprinkler.RisingSpeed + 0.5f);
        var risen = m_Play.Find("Cloud").Position;
        Assert.Equal(from.Y, risen.Y, 0.01f);
        // Only the height is restored. The way it was led to the side remains.
        Assert.True(risen.X < from.X - 1);

        m_Play.Restart();
        Assert.Equal(from.Y, m_Play.Find("Cloud").Position.Y, 0.01f);
    }
}
