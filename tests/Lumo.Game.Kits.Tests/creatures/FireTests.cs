/*
 * Plays a dragon's fire over simulated time in a room built from a text scene, checking the kind
 * of fire, its time left, the gauge, the face, the flame drawing and the balls it spits. Breather
 * builds the scene and hands back the playthrough with the fire component. The tests then pick
 * special fire with SetFireIndex, switch burning with EnableFire, and let time pass with Step or
 * Wait before they look. A kind's index is its zero-based place in the scene's fireNames, so 2 is
 * Rainbow.
 */
using Lumo.Characters;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class FireTests
{
    private const string Dragon = """
        House: {DragonHouseManager: {fireNames: [Flame, Frost, Rainbow, Fireballs]}, HintsManager: }
        Dragon:
          extends: Playroom/ColorDragon
          ColorDragonFire: {fireFolder: Mouth}
          ColorDragonEmotions: {animation: Face}
          ColorDragonHint: {hintPrefab: DragonFire, destination: Hint}
          children:
            Mouth: {at: [0.4, 0.6]}
            Hint: {at: [0, 1.4]}
            Face: {ClipPlayer: {clips: {Open: {length: 1}, Laugh: {length: 1}, Neutral: {length: 1}, Eat: {length: 1}}}}
        """;

    private static (Playthrough, ColorDragonFire) Breather()
    {
        var play = DragonFixture.Room(Dragon);
        return (play, play.Find<ColorDragonFire>("Dragon"));
    }

    [Fact]
    public void Special_fire_is_capped_at_thirty_seconds_and_a_new_kind_keeps_only_its_own_portion()
    {
        var (play, fire) = Breather();
        // A deconstructed variable can't be declared with using, so this second local disposes the
        // playthrough when the test ends.
        using var _ = play;
        Assert.Equal(
            (ColorDragonFire.OrdinaryFire, float.MaxValue, 0f),
            (fire.GetFireIndex(), fire.GetFireTime(), fire.GetProc())
        );

        // The second portion of the same kind would take the time past 30, so it stops there and
        // the gauge reads 1.
        fire.SetFireIndex(1, true, 20);
        fire.SetFireIndex(1, false, 50);
        Assert.Equal((1, 30f, 1f), (fire.GetFireIndex(), fire.GetFireTime(), fire.GetProc()));

        // Another kind drops the 30 seconds left of the last one: the time becomes 5, not 35 cut
        // to 30. It is still 5 after the step because nothing is burning.
        fire.SetFireIndex(2, false, 5);
        play.Step();
        Assert.Equal((2, 5f), (fire.GetFireIndex(), fire.GetFireTime()));
        Assert.Equal(["Rainbow(Clone)"], play.Find("Mouth").Children.Select(source => source.Name));
    }

    [Fact]
    public void Special_fire_burns_down_shows_its_gauge_and_gives_way_to_ordinary_fire_under_a_finger_that_stays()
    {
        var (play, fire) = Breather();
        using var _ = play;
        var (hint, face) = (play.Find<ColorDragonHint>("Dragon"), play.Find<ColorDragonEmotions>("Dragon"));
        fire.SetFireIndex(1, true, 30);
        fire.SetPushed(true);
        fire.EnableFire(true);

        // After 17.8 of 30 seconds 12.2 are left, a share of 0.407, and the hint is hidden. At
        // 18.2 seconds 11.8 are left, a share of 0.393, so it must have come up in between.
        play.Wait(17.8f);
        Assert.False(hint.IsShown());
        play.Wait(0.4f);
        Assert.True(hint.IsShown());
        Assert.InRange(hint.GetProc(), 0.38f, 0.4f);

        // By now 30.2 seconds have passed, so the special fire is spent and burning stops without
        // EnableFire(false). The same press then leads through the Mad face at 31.4 seconds to
        // burning again at 32.4, now with ordinary fire that has no time limit.
        play.Wait(12);
        Assert.Equal((ColorDragonFire.OrdinaryFire, false), (fire.GetFireIndex(), fire.IsBurning()));
        play.Wait(1.2f);
        Assert.Equal(ExpressionType.Mad, face.GetLastAnimation());
        play.Wait(1);
        Assert.Equal((true, ExpressionType.Fire), (fire.IsBurning(), face.GetLastAnimation()));
        Assert.Equal(float.MaxValue, fire.GetFireTime());
    }

    /// <summary>
    /// Twelve seconds survive the round trip, while 0.5 is under a second and comes back as
    /// ordinary fire with its time of float.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(2, 12, 2, 12)]
    [InlineData(2, 0.5f, ColorDragonFire.OrdinaryFire, float.MaxValue)]
    [InlineData(ColorDragonFire.OrdinaryFire, float.MaxValue, ColorDragonFire.OrdinaryFire, float.MaxValue)]
    public void Fire_left_in_a_save_comes_back_unless_under_a_second_of_special_fire_was_left(
        int index,
        float time,
        int loadedIndex,
        float loadedTime
    )
    {
        var (play, fire) = Breather();
        using var _ = play;

        fire.ApplyState(new ColorDragonFireMicroSaveData { Index = index, Time = time });
        // The state is read back from the same component, so dropping the short rest on loading or
        // on saving satisfies the test alike.
        var saved = (ColorDragonFireMicroSaveData)fire.GetState()!;

        Assert.Equal((loadedIndex, loadedTime), (saved.Index, saved.Time));
    }

    [Fact]
    public void A_fire_that_has_never_started_such_as_a_part_shown_in_the_kit_keeps_nothing_in_a_save()
    {
        var (play, _) = Breather();
        using var _ = play;
        var picture = new Node("Picture");
        // Switched off before the fire is added, so that the step below does not start the
        // component.
        picture.SetActive(false);
        var fire = picture.Add<ColorDragonFire>();
        play.Step();

        Assert.Null(fire.GetState());
    }

    [Fact]
    public void While_it_breathes_fire_the_dragon_pulls_no_other_face()
    {
        var (play, fire) = Breather();
        using var _ = play;
        var face = play.Find<ColorDragonEmotions>("Dragon");
        var mouth = play.Find<ClipPlayer>("Face");

        fire.EnableFire(true);
        Assert.True(mouth.IsPlayingClip("Open"));
        // Play answers 0 when it refuses a face. Once the fire has stopped, asking for Eat must
        // give another value and start its clip.
        Assert.Equal([0f, 0f], new[] { ExpressionType.Laugh, ExpressionType.Eat }.Select(type => face.Play(type)));

        fire.EnableFire(false);
        Assert.False(face.IsFireFace());
        Assert.NotEqual(0, face.Play(ExpressionType.Eat));
        Assert.True(mouth.IsPlayingClip("Eat"));
    }

    [Fact]
    public void A_flame_glows_up_as_it_starts_and_fades_away_when_it_stops()
    {
        var (play, fire) = Breather();
        using var _ = play;
        var lines = play.Find("Mouth").GetAllInChildren<LineRenderer>();
        var flames = play.Find<ParticleEmitter>("Flames");
        Assert.All(lines, line => Assert.False(line.Enabled));

        fire.EnableFire(true);
        // A quarter of a second in, the glow is about half way up; rounding lets the alpha lie
        // roughly between 0.45 and 0.55.
        play.Wait(0.25f);
        Assert.All(lines, line => Assert.Equal((true, 0.5f), (line.Enabled, MathF.Round(line.Material.Color.A, 1))));
        Assert.True(flames.Emission);
        play.Wait(0.5f);
        Assert.NotEqual(0, flames.Particles.Length);

        // Emission ends at once, but the lines are disabled only after they have had time to fade.
        fire.EnableFire(false);
        Assert.False(flames.Emission);
        play.Wait(0.6f);
        Assert.All(lines, line => Assert.False(line.Enabled));
    }

    [Fact]
    public void A_ball_fire_spits_its_first_ball_after_half_a_second_then_one_a_second_and_none_once_let_go()
    {
        var (play, fire) = Breather();
        using var _ = play;
        fire.SetFireIndex(3, true, 30);
        play.Step();
        // Balls are counted by their DestroyAfterDelay over the whole stage, so another object
        // with that component would upset the counts.
        int Balls() => Stage.FindAll<DestroyAfterDelay>().Count;

        fire.EnableFire(true);
        // The looks at 0.45, 0.55 and 1.55 seconds fall on either side of the first ball at 0.5
        // and just after the second at 1.5.
        play.Wait(0.45f);
        Assert.Equal(0, Balls());
        play.Wait(0.1f);
        Assert.Equal(1, Balls());
        play.Wait(1);
        Assert.Equal(2, Balls());

        fire.EnableFire(false);
        // Three seconds let the balls already spat destroy themselves, so a count of 0 also shows
        // that no new one followed.
        play.Wait(3);
        Assert.Equal(0, Balls());
    }
}
