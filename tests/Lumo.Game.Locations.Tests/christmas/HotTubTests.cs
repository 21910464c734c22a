/*
 * Plays the market's hot tub: what melts or laughs in its water, and how its stove drives bubbles,
 * steam, smoke and sound. A snowman let go in the water is handed to the SnowmanShrinkDestroy
 * placement model, and the hub on the water node reports the melting and the steam. The tests
 * therefore wait for that model's name before they count seconds, since settling takes time of its
 * own. Steam and snowman are checked apart, as a save can remove the snowman while the steam runs
 * on.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HotTubTests
{
    private const string Room = "children: {HotTub: {extends: Market/_HotTub, at: [0, 0]}}";

    /// <summary>The middle of the water, a little above it.</summary>
    private static readonly (float, float) InTheWater = (0, -1.9f);

    /// <summary>
    /// The default snowmen stand well to the left of the tub, so nothing melts until a test drags
    /// one in.
    /// </summary>
    private static Playthrough Spa(string things = "[SnowmanBase: [-6, -3], SnowmanBase: [-8, -3]]") =>
        Playthrough.InRoom(Room, $"things: {things}");

    private static XmasJacuzziHub Hub(Playthrough play) => play.Find<XmasJacuzziHub>("HotTub/Tub/Water");

    /// <summary>
    /// Fetch the snowmen before any has melted: a destroyed one drops out of the list and shifts
    /// the index of those after it.
    /// </summary>
    private static Node Snowman(Playthrough play, int index) => play.FindAll("SnowmanBase")[index];

    [Fact]
    public void A_snowman_that_settles_in_the_water_melts_away_seven_seconds_later_and_the_steam_then_stops()
    {
        using var play = Spa();
        var snowman = Snowman(play, 0);
        play.Drag(snowman, InTheWater);
        // The seven seconds run from here, not from the moment of letting go.
        play.WaitUntil(() => snowman.Model() == "SnowmanShrinkDestroy");
        Assert.True(Hub(play).IsMelting());
        Assert.True(Hub(play).IsSteamSounding());
        Assert.NotEmpty(play.FindAll("TubSteam"));

        // Still there at 6.5 seconds and gone at 7.2, which puts the end of the melt around seven.
        play.Wait(6.5f);
        Assert.True(snowman.Exists());
        Assert.True(snowman.IsUnder(play.Find("HotTub/Tub/Water")));
        // Near the end the snowman is well shrunk but has not reached nothing.
        Assert.InRange(snowman.LocalScale.Y, 0.2f, 0.5f);
        play.Wait(0.7f);
        Assert.False(snowman.Exists());
        Assert.False(Hub(play).IsSteamSounding());
        Assert.True(Loudness.IsHeard("MarketTubSplash"));
    }

    [Fact]
    public void The_first_of_two_snowmen_to_melt_keeps_the_steam_on_for_the_second()
    {
        using var play = Spa();
        var (first, second) = (Snowman(play, 0), Snowman(play, 1));
        play.Drag(first, InTheWater);
        play.WaitUntil(() => first.Model() == "SnowmanShrinkDestroy");
        // Three seconds' lead makes the first melt end while the second has at least that long to
        // run.
        play.Wait(3);
        play.Drag(second, InTheWater);
        play.WaitUntil(() => second.Model() == "SnowmanShrinkDestroy");

        play.WaitUntil(() => !first.Exists());
        // Steam hangs on whether any melt is still going, so the end of one must not switch it off
        // for the other.
        Assert.True(Hub(play).IsSteamSounding());
        play.WaitUntil(() => !second.Exists());
        Assert.False(Hub(play).IsSteamSounding());
    }

    [Fact]
    public void A_save_in_the_middle_of_a_melt_takes_the_snowman_and_the_steam_stops_when_its_time_is_up()
    {
        using var play = Spa();
        var snowman = Snowman(play, 0);
        play.Drag(snowman, InTheWater);
        play.WaitUntil(() => snowman.Model() == "SnowmanShrinkDestroy");
        play.Wait(2);
        // Losing focus makes the game save. The melting snowman is finished off on the spot
        // instead of being saved half shrunk.
        play.Focus(false);
        play.Focus(true);
        play.Step();
        Assert.False(snowman.Exists());
        Assert.True(Hub(play).IsSteamSounding());

        // Two seconds passed before the save and five more make up the seven, so the steam keeps
        // to its first schedule though its snowman is gone.
        play.Wait(5);
        Assert.False(Hub(play).IsSteamSounding());
        // The splash belongs to a melt that runs its course; one cut short by a save ends without
        // it.
        Assert.False(Loudness.IsHeard("MarketTubSplash"));
        play.Restart();
        // One snowman is left of two, so the melted one was not written to the save.
        Assert.Single(play.FindAll("SnowmanBase"));
    }

    [Fact]
    public void A_person_who_settles_in_the_water_laughs_but_one_carried_through_it_does_not()
    {
        using var play = Spa("[Siku: [-6, -3]]");
        var siku = play.Find("Siku");
        play.Press(siku);
        // The finger passes over the water and goes on without letting go, and the face is read
        // while it is still down. Passing through must not count as settling.
        play.Move(InTheWater, 0.5f);
        play.Move((6, -1), 0.3f);
        play.Wait(0.4f);
        Assert.NotEqual("Laugh", Face(siku));
        play.Release();
        play.Wait(1);

        play.Drag(siku, InTheWater);
        play.Wait(0.5f);
        Assert.Equal("Laugh", Face(siku));
    }

    [Fact]
    public void The_stove_makes_the_water_bubble_and_steam_more_with_each_level_and_boils_aloud_from_the_second()
    {
        using var play = Spa("[]");
        var stove = play.Find<XMasStovetopFireplace>("HotTub/Stove");
        var flame = play.Find<ParticleEmitter>("HotTub/Stove/Fire");
        // Kept to show at the end that the flame does not return to its first size.
        var atRest = flame.Size;
        (int Level, float Back, float Front, float Steam, float Smoke, bool Burning, bool Boiling)[] levels =
        [
            (2, 8, 9, 6, 0.3f, true, true),
            (3, 16, 18, 10, 0.4f, true, true),
            (1, 1, 1.5f, 3, 0.2f, false, false),
        ];
        // The levels run 2, 3, 1, so the fire comes back to rest after its biggest. That shows the
        // rates fall again, and leaves the flame size to be checked after the loop.
        foreach (var (level, back, front, steam, smoke, burning, boiling) in levels)
        {
            stove.ChangeFireLevel(level);
            play.Wait(2);
            // The burning flag is compared twice, once for the flame and once for the left
            // chimney. Smoke is read as the largest size of the chimney's core, not as a rate.
            Assert.Equal(
                (back, front, steam, smoke, burning, burning, boiling),
                (
                    Rate("BubblesBack"),
                    Rate("BubblesFront"),
                    Rate("Steam"),
                    play.Find<ParticleEmitter>("HotTub/Stove/Chimney/Core").Size.Max,
                    flame.Emission,
                    play.Find<ParticleEmitter>("HotTub/Stove/Chimney/Left").Emission,
                    Loudness.IsHeard(XmasMarketSounds.JacuzziBoil)
                )
            );
        }
        // The resting fire keeps the flame size the biggest fire gave it.
        Assert.NotEqual(atRest, flame.Size);
        Assert.Equal(1.2f, flame.Size.Max);

        // Levels outside 1 to 3 are ignored: 4 is not cut down to 3, as the fire stays at the 1
        // the loop ended on.
        stove.ChangeFireLevel(0);
        stove.ChangeFireLevel(4);
        Assert.Equal(1, stove.GetFireLevel());

        float Rate(string emitter) => play.Find<ParticleEmitter>($"HotTub/Tub/Water/{emitter}").Rate;
    }

    [Fact]
    public void A_snowman_made_in_the_kit_and_carried_to_the_spa_s_hot_tub_melts_there()
    {
        using var play = SnowmanKitPlay.Spa();
        play.OpenSnowmanKit();
        play.PullPart(Lumo.Compositors.SnowmanViewType.Body, "Bottom/Slide/Strips/Bodies/Shown/Entries/Round");
        play.CloseSnowmanKit();
        var snowman = play.SlotBase();
        // The made snowman is gripped at the place of its first part, the body just pulled out,
        // rather than at the base's own position.
        var body = snowman.GetAllInChildren<Lumo.Compositors.SnowmanObjectType>().First().Node.Position;
        var water = play.Find("HotTub/Tub/Water").Position;
        play.Drag((body.X, body.Y), (water.X, water.Y + 0.6f));
        play.WaitUntil(() => snowman.Model() == "SnowmanShrinkDestroy");
        // Four seconds and up to four more cover the seven-second melt with one to spare.
        play.Wait(4);
        play.WaitUntil(() => !snowman.Exists(), 4);
        Assert.False(Hub(play).IsSteamSounding());
    }

    /// <summary>
    /// Gives null for a person without an emotions component, which then differs from any face
    /// expected.
    /// </summary>
    private static string? Face(Node person) =>
        person.GetInChildren<Lumo.Characters.CharacterEmotions>(includeInactive: true)?.GetLastAnimation().ToString();
}
