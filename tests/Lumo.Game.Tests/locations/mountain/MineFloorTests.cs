using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Plays on the mountain's mine floor, with the room at x in view, for the tests of the mine's machines.</summary>
public abstract class MineFloorTests(float x) : IDisposable
{
    protected readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 0, x: x);

    public void Dispose() => m_Play.Dispose();

    /// <summary>Drags a thing onto a named place and lets it settle there.</summary>
    protected void Put(Node thing, string place, float settle)
    {
        m_Play.Drag(thing, m_Play.Find(place));
        m_Play.Wait(settle);
    }
}
