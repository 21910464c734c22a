/*
 * Lets the raft's stretch of the summer beach run untouched for 11 seconds, then checks what its
 * water holds and that the spawner has noted a time.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class RaftTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("SummerProject", floor: 0, x: 45.5f);

    public void Dispose() => m_Play.Dispose();

    private RaftAutoInstanceCreator Spawner => m_Play.Find<RaftAutoInstanceCreator>("RaftSpawner");

    [Fact]
    public void Debug()
    {
        m_Play.Wait(11);
        // Joined into one string, so a mismatch prints each thing with its parent.
        Assert.Equal("", string.Join(",", m_Play.Find<WetPositionHub>("RaftWater").GetObjects().Select(p => p.Node.Name + "@" + p.Node.Parent?.Name)));
        Assert.NotEqual(0, Spawner.GetLastEpochTime());
    }
}
