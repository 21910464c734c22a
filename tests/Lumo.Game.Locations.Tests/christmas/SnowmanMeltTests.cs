/*
 * Tests the melting placement model by itself, on a plain ball and a bare tub node, without the
 * hot tub's hub. The constructor starts the melt, and xUnit builds a new instance for each test,
 * so both tests begin at its first moment with their own count of endings.
 */
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SnowmanMeltTests : IDisposable
{
    private readonly Playthrough m_Play = Playroom.With("Tub: {at: [4, 0]}\nSnowman: {extends: Playroom/Ball}");
    private readonly Node m_Snowman;
    /// <summary>
    /// Counts calls of the model's end callback, to tell a finished melt from one cut short.
    /// </summary>
    private int m_Ended;

    public SnowmanMeltTests()
    {
        m_Snowman = m_Play.Find("Snowman");
        var melt = new SnowmanMoveShrinkDestroyPlacementModelParams(
            m_Play.Find("Tub"),
            Vector3.Zero,
            new Vector3(0, 0, 6),
            new Vector3(0.5f, 0.25f, 1),
            () => m_Ended++,
            duration: 1,
            delay: 0.5f
        );
        m_Snowman.Behaviour().CreatePlacementModel("SnowmanShrinkDestroy", "", melt);
    }

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void A_snowman_stands_untouchable_then_sinks_into_the_tub_shrinking_and_is_gone()
    {
        m_Play.Press(m_Snowman);
        // Within the half-second delay: the pressed snowman neither follows the finger nor
        // shrinks, and still belongs to the floor.
        m_Play.Wait(0.3f);
        Assert.Equal(
            ("SnowmanShrinkDestroy", "Floor", Vector3.One),
            (m_Snowman.Model(), m_Snowman.Parent?.Name, m_Snowman.LocalScale)
        );
        m_Play.Release();

        // About 0.8 seconds in, the delay is over and the one-second melt is under way, so the tub
        // is now the parent.
        m_Play.Wait(0.5f);
        Assert.Equal("Tub", m_Snowman.Parent?.Name);
        Assert.True(m_Snowman.LocalScale.Y < 1);

        m_Play.WaitUntil(() => !m_Snowman.Exists());
        Assert.Equal(1, m_Ended);
    }

    [Fact]
    public void A_save_in_the_middle_of_a_melt_ends_it_at_once_and_untold()
    {
        m_Snowman.Behaviour().InstantFinalization();

        Assert.False(m_Snowman.Exists());
        // Longer than delay and melt together (1.5 seconds), so a late callback would show up in
        // the count.
        m_Play.Wait(2);
        Assert.Equal(0, m_Ended);
    }
}
