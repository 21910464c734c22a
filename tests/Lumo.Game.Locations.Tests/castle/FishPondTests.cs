/*
 * Checks the castle's fish pond: one fish leaps at a time, a press during the leap puts a
 * catchable fish into the finger, and a pause follows. Leaping, Caught and Leapers look into the
 * room at each use, so they stay right across restarts. CatchOne waits for a leap and presses, and
 * leaves the finger down.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class FishPondTests : IDisposable
{
    private static readonly string[] FishNames = ["Goldfish", "Bluefish", "Pinkfish"];

    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 0, x: -40);

    public void Dispose() => m_Play.Dispose();

    private List<Node> Leapers => FishNames.Select(name => m_Play.Find($"MoatFishPond/Leap/{name}")).ToList();

    /// <summary>
    /// A fish counts as leaping while it is shown and its touch body is enabled; two at once would
    /// make SingleOrDefault throw and fail the test.
    /// </summary>
    private Node? Leaping =>
        Leapers.SingleOrDefault(fish => fish.IsActive && fish.Get<PhysicsBody>()!.IsEnabled() && fish.Parent!.IsActive);

    /// <summary>
    /// Leapers share these names, so the Snapper is what marks a fish as caught.
    /// </summary>
    private int Caught => FishNames.Sum(name => m_Play.FindAll(name).Count(fish => fish.Get<Snapper>() is not null));

    private void CatchOne()
    {
        m_Play.WaitUntil(() => Leaping is not null, 8);
        // The fish must still be in the air after this wait, or Leaping would be null on the next
        // line.
        m_Play.Wait(0.4f);
        m_Play.Press(Leaping!.Position + new System.Numerics.Vector3(0, 0.3f, 0));
        m_Play.Step(2);
    }

    [Fact]
    public void A_leaping_fish_is_caught_into_the_finger_and_another_leaps_a_little_later()
    {
        Assert.Equal(0, Caught);
        CatchOne();
        Assert.Equal(1, Caught);
        Assert.Null(Leaping);
        m_Play.Move((-34f, -3.6f), 0.5f);
        m_Play.Release();
        m_Play.Wait(2.5f);
        Assert.Null(Leaping);
        m_Play.WaitUntil(() => Leaping is not null, 5);

        m_Play.Restart();
        Assert.Equal(1, Caught);
        CatchOne();
        Assert.Equal(2, Caught);
    }

    [Fact]
    public void Between_jumps_the_pond_gives_nothing()
    {
        m_Play.WaitUntil(() => Leaping is not null, 8);
        m_Play.WaitUntil(() => Leaping is null, 3);
        m_Play.Tap((-40f + 6.1f, -4.2f));
        m_Play.Step(2);
        Assert.Equal(0, Caught);
    }

    [Fact]
    public void Every_fish_and_every_splash_can_be_chosen()
    {
        var pond = m_Play.Find<FishJumping>("MoatFishPond");
        var chosen = new HashSet<string>();
        // The pick may repeat, so the loop allows 60 swaps and ends early once the three names
        // have turned up.
        for (var i = 0; i < 60 && chosen.Count < FishNames.Length; i++)
        {
            pond.SwapFish();
            chosen.Add(Leapers.Single(fish => fish.ActiveSelf).Name);
        }
        Assert.Equal(FishNames.Length, chosen.Count);

        var heard = new HashSet<string>();
        for (var i = 0; i < 60 && heard.Count < 3; i++)
        {
            pond.PlayJumpSound();
            m_Play.Step();
            foreach (var n in new[] { "MoatFishSplash1", "MoatFishSplash2", "MoatFishSplash3" })
                if (Loudness.IsHeard(n))
                    heard.Add(n);
            m_Play.Wait(0.8f);
        }
        Assert.Equal(3, heard.Count);
    }
}
