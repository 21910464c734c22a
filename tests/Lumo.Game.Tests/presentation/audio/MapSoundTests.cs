/*
 * Moves the map camera towards and away from an island and compares the volume of its sound with a
 * falloff worked out in the test.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Map;

namespace Lumo.Game.Tests;

public sealed class MapSoundTests
{
    private const float WoodsReach = 36;

    [Fact]
    public void An_island_is_heard_the_less_the_farther_the_map_camera_is_from_it()
    {
        using var play = Chart.Open();
        var woods = play.Find<SoundSource>("Audio_Map_Woods");
        var camera = Chart.Camera;

        camera.SetZoom(MapCameraControll.NearestZoom);
        // Lines the camera up with the woods sideways, so that they are near enough to be heard.
        camera.SetLocalPosition(camera.GetLocalPosition() + new Vector3(woods.Node.Position.X - Heard().X, 0, 10));
        play.Wait(2);
        Assert.True(woods.Volume > 0.1f);
        Assert.Equal(Expected(), woods.Volume, 0.01f);

        // 60 units is well beyond the reach of 36, so the volume is exactly 0.
        camera.SetLocalPosition(camera.GetLocalPosition() + new Vector3(60, 0, 0));
        play.Wait(2);
        Assert.Equal(0, woods.Volume);

        Vector3 Heard() => camera.GetCamera().Node.Position;

        float Expected()
        {
            // The level falls evenly to 0 at the full reach and is then squared: at a distance of
            // 18 it is 0.5, giving a volume of 0.25.
            var level = 1 - MathF.Min(Vector3.Distance(Heard(), woods.Node.Position) / WoodsReach, 1);
            return level * level;
        }
    }
}
