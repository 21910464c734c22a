/*
 * Takes pictures of the kit when opened, with a part held over the stand, and a second after its
 * release. It asserts nothing, so it fails only if a step throws.
 */
using Lumo.Application;
using Lumo.Compositors;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class KitTests
{
    [Fact]
    public void Shot()
    {
        using var play = Workbench.Open();
        play.OpenKit();
        play.Shot("/tmp/kf-open.png");
        var round = play.Find("Kit/Round");
        var at = round.Position + new System.Numerics.Vector3(1.1f, -1.2f, 0);
        play.Press((at.X, at.Y));
        play.Move((at.X, at.Y + 2), 0.3f);
        play.Move((Workbench.StandX, -1.2f), 0.5f);
        play.Wait(0.5f);
        play.Shot("/tmp/kf-drag.png");
        play.Release();
        play.Wait(1);
        play.Shot("/tmp/kf-snapped.png");
    }
}
