using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>
/// Plays on the mountain's mine floor, with the room at x in view, for the tests of the mine's machines. Asked to check
/// saves, it also requires every load to give the place back just as it was saved, in its first frame.
/// </summary>
public abstract class MineFloorTests : IDisposable
{
    protected readonly Playthrough m_Play;

    protected MineFloorTests(float x, bool checkSaves = false)
    {
        var saves = checkSaves ? new SaveLedger(new MemoryFileStore()) : null;
        var options = saves is null ? null : new RunOptions { Files = saves };
        m_Play = Playthrough.In("MountainProject", floor: 0, x: x, options);
        if (saves is not null)
            m_Play.Stepped += saves.CompareOnArrival;
    }

    public void Dispose() => m_Play.Dispose();

    /// <summary>Drags a thing onto a named place and lets it settle there.</summary>
    protected void Put(Node thing, string place, float settle)
    {
        m_Play.Drag(thing, m_Play.Find(place));
        m_Play.Wait(settle);
    }
}
