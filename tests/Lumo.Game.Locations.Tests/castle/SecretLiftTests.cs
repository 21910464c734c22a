/*
 * Works the lever that lifts a hidden den into view and sends it down again, and reads the den's
 * HideState along the way: Normal when it is there, NoPhysics while it travels, NoVisual once it
 * is down. The den starts up, so the first tap on the lever sends it away and the second brings it
 * back. The tests interrupt that trip with restarts and a lost focus, and check that furniture,
 * things left behind and the drawing order come out right.
 */
using Lumo.Contact;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SecretLiftTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 1, x: 40);

    public void Dispose() => m_Play.Dispose();

    private HideState Den => m_Play.Find<HideCandidates>("SecretRoom").GetHideState();

    /// <summary>
    /// Proves by touch that the den can be used: the moon hums when a tap reaches it. Three steps
    /// give the sound time to start.
    /// </summary>
    private bool MoonAnswers()
    {
        m_Play.Tap("SecretMoon");
        m_Play.Step(3);
        return Loudness.IsHeard("SecretMoonHum");
    }

    [Fact]
    public void The_lever_brings_the_den_up_untouchable_until_it_arrives_and_sends_it_down_out_of_sight()
    {
        Assert.Equal(HideState.Normal, Den);
        m_Play.Tap("SecretLever");
        m_Play.Wait(2);
        Assert.Equal(HideState.NoVisual, Den);
        m_Play.Wait(1);

        m_Play.Tap("SecretLever");
        Assert.True(Loudness.IsHeard("M_Lever"));
        // Read with no wait after the tap: the den is in sight at once but can't be touched. It
        // turns Normal within the next 1.9 seconds, 0.3 and 1.6.
        Assert.Equal(HideState.NoPhysics, Den);
        m_Play.Wait(0.3f);
        Assert.True(Loudness.IsHeard("Pandora_HoleOpen"));
        m_Play.Wait(1.6f);
        Assert.Equal(HideState.Normal, Den);
        Assert.True(MoonAnswers());

        m_Play.Restart();
        Assert.Equal(HideState.Normal, Den);
        // Loading a den that is already up must not play the lever and the opening again.
        Assert.False(Loudness.IsHeard("M_Lever") || Loudness.IsHeard("Pandora_HoleOpen"));
        Assert.True(m_Play.Find<Simple2StatesObject>("SecretLever").IsOn());

        m_Play.Tap("SecretLever");
        m_Play.Wait(0.5f);
        // Going down, it stays in sight until the lift has gone.
        Assert.Equal(HideState.NoPhysics, Den);
        m_Play.Wait(1.5f);
        Assert.Equal(HideState.NoVisual, Den);
    }

    [Fact]
    public void The_lifts_wall_slides_in_front_of_the_dens_furniture_and_rests_behind_what_lies_on_the_floor()
    {
        // A smaller Z is nearer to the viewer. The wall moves, so its depth is read anew at each
        // call.
        float Wall() => m_Play.Find("SecretCover/Wall").Position.Z;
        // The smallest Z of the four is the one drawn furthest in front; a wall at least one unit
        // nearer than that covers them all.
        var nearest = new[] { "SecretChest", "SecretBed", "SecretPot", "ChainWell" }.Min(n =>
            m_Play.Find(n).Position.Z
        );
        m_Play.Tap("SecretLever");
        m_Play.Wait(0.6f);
        Assert.True(Wall() < nearest - 1);
        m_Play.Wait(2);
        // Down and at rest: a thing left on the floor is drawn in front of it.
        Assert.True(Wall() > 55);
        m_Play.Tap("SecretLever");
        m_Play.Wait(0.6f);
        Assert.True(Wall() < nearest - 1);
    }

    // Saved while the den was still on its way up, the place loaded with the den in place and the thing behind its chest.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_was_let_go_where_the_dens_chest_stands_is_brought_out_in_front_of_it_when_the_den_comes_back(
        bool savedOnItsWay
    )
    {
        // Noted while the den is still up, to know where the chest will stand when it returns.
        var chest = m_Play.Find("SecretChest").Position;
        m_Play.Tap("SecretLever");
        m_Play.Wait(2);
        var metronome = m_Play.Find("Metronome");
        // The metronome is let go on the spot the chest has left, and has to come to rest there
        // before the den is called back.
        metronome.LetGo(chest.X, chest.Y + 0.2f);
        m_Play.WaitForModel(metronome, "IdleGround");

        m_Play.Tap("SecretLever");
        if (savedOnItsWay)
        {
            // At 0.3 seconds the den is still rising, as the trip takes longer than that. The
            // other case waits 2.5 seconds, until it has arrived by itself.
            m_Play.Wait(0.3f);
            m_Play.Restart();
        }
        else
            m_Play.Wait(2.5f);
        Assert.Equal(HideState.Normal, Den);
        Reach.RequireForAll(() => m_Play.Wait(1));
    }

    // Saved on its way up as the window lost focus, the den arrived with its furniture untouchable for good, and what
    // was let go there fell in behind its chest.
    [Fact]
    public void A_save_while_the_den_is_on_its_way_up_leaves_it_touchable_once_there()
    {
        m_Play.Tap("SecretLever");
        m_Play.Wait(2);
        m_Play.Tap("SecretLever");
        m_Play.Wait(0.3f);
        // Focus goes 0.3 seconds into the way up and returns 0.2 seconds later. The 2.5 seconds
        // after that are more than the rest of the trip needs.
        m_Play.Focus(false);
        m_Play.Wait(0.2f);
        m_Play.Focus(true);
        m_Play.Wait(2.5f);

        Assert.Equal(HideState.Normal, Den);
        Assert.True(MoonAnswers());
    }

    [Fact]
    public void What_was_left_in_the_den_is_there_when_it_comes_back()
    {
        var spyglass = m_Play.Find("StarSpyglass");
        m_Play.Drag(spyglass, "SecretPedestal");
        m_Play.Wait(1);
        var pedestal = m_Play.Find("SecretPedestal");
        // Kept as a plain position, since the pedestal is looked up again after the restart.
        var stands = pedestal.Position;
        Assert.True(spyglass.IsUnder(pedestal));

        m_Play.Tap("SecretLever");
        m_Play.Wait(2);
        // Restarted while the den is down, so the spyglass must be saved along with a room that is
        // out of sight.
        m_Play.Restart();
        m_Play.Tap("SecretLever");
        m_Play.Wait(2);
        Assert.True(m_Play.Find("StarSpyglass").IsUnder(m_Play.Find("SecretPedestal")));
        Assert.True(System.Numerics.Vector3.Distance(stands, m_Play.Find("SecretPedestal").Position) < 0.01f);
    }
}
