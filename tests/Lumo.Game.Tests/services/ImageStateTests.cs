/*
 * Drives the colour of one image through its two state setters and shows which requests leave it
 * alone.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ImageStateTests
{
    [Fact]
    public void A_button_takes_only_the_looks_it_has_and_that_change_something()
    {
        using var play = Playthrough.Of(
            """
            children:
              Lamp:
                UiRect: {size: 100}
                UiImage: {color: "#0000ff"}
                ImageStateSetter: {states: [{stateTag: active, color: "#ff0000"}, {stateTag: dim, ignoreSprite: true, color: "#00ff00"}]}
                ButtonImageStateSetter:
            """
        );
        var (image, lamp) = (play.Find<UiImage>("Lamp"), play.Find<ButtonImageStateSetter>("Lamp"));
        var looks = play.Find<ImageStateSetter>("Lamp");

        // None of these three requests may touch the blue: no look is listed for an inactive lamp,
        // "dim" has a green but is marked ignoreSprite, and "bright" is not listed.
        lamp.IsActiveState = false;
        looks.SetState("dim");
        looks.SetState("bright");
        Assert.Equal(Color.Blue, image.Color);

        lamp.IsActiveState = true;
        Assert.Equal(Color.Red, image.Color);
        // A null state gives white, not the blue the image began with.
        looks.SetStateDynamic(null);
        Assert.Equal(Color.White, image.Color);
    }
}
