/*
 * Follows one person through being chained to a ball, carried, set down, seated and reloaded. The
 * location is a small one built from inline YAML, holding just a stool, Mila and the ball. Lifted
 * is read from the ball's swing and Chained from Mila's decisions, so the test sees both ends of
 * the chain. Its steps build on one another and cannot be reordered.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BallAndChainTests : IDisposable
{
    private const string Scene =
        "extends: Locations/_OneFloor\nchildren: {World/Floor0: {children: {Room: Inline/_Room}}}";
    private const string Room = "Inline/_Room: {children: {Stool: {extends: Seats/CushionStool, stand: [-6, -3.4]}}}";

    private readonly Playthrough m_Play = Playthrough.InLocation(
        Scene,
        "things: [Mila: [-1, -3], BallAndChain: [3, -4.4]]",
        ("inline.room.templates.yaml", Room)
    );

    public void Dispose() => m_Play.Dispose();

    private bool Lifted => m_Play.Find<OptiTwoStateAnimation>("BallAndChain/Swing").GetLastState();

    /// <summary>
    /// Asks the person, not the ball; the test checks IsMounted on the ball beside it, so the two
    /// sides must agree.
    /// </summary>
    private bool Chained =>
        m_Play.Find<CharacterBase>("Mila").Get<BehaviourDecisionBase>()!.IsOn<ChainedDecisionType>();

    [Fact]
    public void A_chained_person_carried_lifts_the_ball_and_put_down_drops_it_and_stays_chained_after_a_restart()
    {
        Assert.False(Chained);
        m_Play.Press("BallAndChain/Art");
        // The press alone lifts the ball, before any move.
        m_Play.Step(2);
        Assert.True(Lifted);
        m_Play.Move("Mila/LegTrigger", 0.6f);
        m_Play.Release();
        m_Play.Wait(1);
        Assert.True(m_Play.Find<LegWeight>("BallAndChain").IsMounted());
        Assert.True(Chained);
        Assert.False(Lifted);
        // The pin is hidden while the ball is mounted on a leg.
        Assert.False(m_Play.Find("BallAndChain/Art/Pin").ActiveSelf);

        m_Play.Press("Mila/TouchHigh");
        m_Play.Move((0f, -1f), 0.5f);
        // Checked while she is still held up, since setting her down lowers the ball again.
        m_Play.Step(6);
        Assert.True(Lifted);
        m_Play.Move((1f, -2.8f), 0.3f);
        m_Play.Release();
        m_Play.Wait(1.5f);
        Assert.False(Lifted);

        // A stool lets no weight dangle: once she sits, the ball goes back down.
        m_Play.Drag("Mila/TouchHigh", "Stool/Reach/Middle");
        m_Play.Wait(2);
        Assert.True(m_Play.Find<SnapperHolderAnimation>("Stool").GetAnySnappedSnapper() is not null);
        Assert.False(Lifted);

        // Reloaded while she sits, so the chain must come back with the ball lowered.
        m_Play.Restart();
        Assert.True(m_Play.Find<LegWeight>("BallAndChain").IsMounted());
        Assert.True(Chained);
        Assert.False(Lifted);
    }
}
