/*
 * Checks that the workshop laser's head and handle share the same X and Y as soon as the mountain
 * floor opens, before a frame is stepped or anything is touched.
 */
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class LaserTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 0, x: 28);

    public void Dispose() => m_Play.Dispose();

    private Node Handle => m_Play.Find("WorkshopLaser/Handle");

    private Node Head => m_Play.Find("WorkshopLaser/Shoulder/Elbow/Head");

    private Vector2 Home => m_Play.Find("WorkshopLaser").Position.XY();

    [Fact]
    public void Debug()
    {
        Assert.Equal(Handle.Position.XY(), Head.Position.XY());
    }
}
