/*
 * Drops Mila on a patch of sea, cloud or sand and checks the picture that covers her up to the
 * surface line. Its height is her own position plus the depth for that surface, and its smaller Z
 * draws it in front of her body. The same must hold after a restart, with no new drop to trigger
 * it.
 */
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class WadingTests
{
    private const string Room = """
        children:
          Sea: {extends: [_Patch, _Ocean], stand: [-5, -3.75], size: [4, 2.52]}
          Cloud: {extends: [_Patch, _Clouds], stand: [0, -3.75], size: [4, 2.52]}
          Dune: {extends: [_Patch, _Sand], stand: [5, -3.75], size: [4, 2.52]}
        """;

    [Theory]
    [InlineData(-5, "Sea", 0.7f)]
    [InlineData(0, "Cloud", 0.21f)]
    [InlineData(5, "Sand", 0.1f)]
    public void What_she_stands_sunk_in_is_drawn_over_her_up_to_its_line_and_still_after_a_restart(
        float x,
        string surface,
        float depth
    )
    {
        using var play = Playthrough.InRoom(Room, "things: [Mila: [-7, -2.5]]");
        play.Drag("Mila", (x, -1.5f));
        play.Wait(2);

        AssertWading();
        play.Restart();
        play.Wait(1);
        AssertWading();

        play.Press("Mila");
        play.Move((x + 1, 1), 0.3f);
        // Asked while she is still held: the picture must go when she is lifted, not when she next
        // lands.
        Assert.False(play.Find($"Mila/Wading/{surface}").IsActive);
        play.Release();

        void AssertWading()
        {
            var mila = play.Find("Mila");
            var shown = play.Find($"Mila/Wading/{surface}");
            Assert.True(shown.IsActive);
            Assert.Equal(mila.Position.Y + depth, shown.Position.Y, 0.01f);
            Assert.True(shown.Position.Z < play.Find("Mila/Scaler/Model/Body1").Position.Z);
            Assert.Single(play.Find("Mila/Wading").Children, child => child.IsActive);
        }
    }
}
