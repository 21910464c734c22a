/*
 * Checks which node hears a finger, and when a press counts as a click. Each test opens a scene
 * with Show, has its listeners write into m_Heard, plays fingers and compares the list, so order
 * and repeats count as well. Listen must follow Show, which replaces the nodes it subscribes to.
 * Island does the same job for colliders in the world.
 */
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Engine.Tests;

public sealed class PointerTests : InterfaceTest
{
    /// <summary>
    /// The picture sits on a child, so a press on Art has to reach the button and trigger on its
    /// parent. It covers 150 to 250 across and 50 to 150 up.
    /// </summary>
    private const string Button =
        "Button: {at: [200, 100], UiButton: {}, UiTrigger: {}, children: {Art: {UiRect: {size: 100}, UiImage: {}}}}";

    private readonly List<string> m_Heard = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_picture_clicks_once_however_many_fingers_join_in(bool throughCamera)
    {
        Show(Button, throughCamera);
        Listen();
        // This tap misses the button and must leave nothing in the list.
        Tap(200, -100);
        Assert.False(UiEvents.Current!.IsPointerOverUi);

        Down(240, 140);
        Down(200, 100, finger: 1);
        Assert.True(UiEvents.Current.IsPointerOverUi);
        Assert.Same(Find("Button"), UiEvents.Current.Selected);
        Up();
        Up(finger: 1);
        // The second finger pressed and lifted on the same button adds nothing.
        Assert.Equal(["down", "up", "click"], m_Heard);
        Assert.Null(UiEvents.Current.Selected);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("is cancelled")]
    [InlineData("loses the events")]
    [InlineData("loses the camera")]
    [InlineData("finds the button locked")]
    [InlineData("finds the button gone")]
    public void A_press_is_released_without_a_click_when_it(string mishap)
    {
        Show(Button);
        Listen();
        Down(200, 100);
        Action happen = mishap switch
        {
            "slides off" => () => Move(0, 0),
            "is cancelled" => () => Feed.Cancel(0),
            "loses the events" => () => Find("Events").SetActive(false),
            "loses the camera" => () => Find("Camera").Get<Camera>()!.Enabled = false,
            "finds the button locked" => () => Find("Button").Get<UiButton>()!.Interactable = false,
            _ => () => Find("Button").SetActive(false),
        };
        // Only the slide runs frames of its own; the other mishaps are first met in the frames
        // that Up runs. The release must be heard once in each case.
        happen();
        Up();
        Assert.Equal(["down", "up"], m_Heard);
    }

    [Theory]
    [InlineData("UiImage: {}", false)]
    [InlineData("UiImage: {catchesPointer: false}", true)]
    [InlineData("UiImage: {}, scale: 0", true)]
    [InlineData("UiText: Hello", true)]
    public void Only_an_image_that_catches_fingers_shields_what_lies_under_it(string cover, bool clicks)
    {
        // The cover comes later and so lies on top. With no UiRect it fills the canvas and would
        // shield the button, unless it lets fingers through or is scaled to nothing.
        Show($"{Button}, Cover: {{{cover}}}");
        Listen();
        Tap(200, 100);
        Assert.Equal(clicks, m_Heard.Contains("click"));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_it_settles_at_its_end()
    {
        Show(
            "View: {UiRect: {size: 200}, UiScrollView: {}, children: {Button: {UiRect: {size: [200, 300]}, UiImage: {}, UiButton: {}, UiTrigger: {}}}}"
        );
        Listen();
        // The button sticks out below the view here, and the hidden part must not be clickable.
        Tap(0, -150);
        Assert.Empty(m_Heard);

        Down(0, -80);
        Move(0, -60);
        Move(0, -10);
        // The view's top at 100 plus the 50 from -60 to -10; the first 20 units start the drag and
        // are not added.
        Assert.Equal(150, Place("Button").YMax);
        Move(0, 90);
        Up();
        Seconds(1);
        Assert.Equal(["down", "up"], m_Heard);
        // The last move pulled the list 50 past its end, and once let go it returns until its
        // bottom meets the view's at -100.
        Assert.Equal(-100, Place("Button").YMin);

        Feed.Wheel(5);
        Frames();
        Assert.Equal(100, Place("Button").YMax);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_nearest_collider_hears_press_leave_and_release(bool perspective)
    {
        Show("");
        var camera = Find("Camera").Get<Camera>()!;
        camera.Perspective = perspective;
        // Both circles lie under the finger. In perspective the ray through the near one's middle
        // passes the far one .75 from its middle, within the radius of 1, so depth has to decide.
        foreach (var (name, z) in new[] { ("far", 5), ("near", 2) })
        {
            var island = new Node(name) { Position = new Vector3(33, 12, z) };
            island.Add(new CircleCollider { Radius = 1 });
            island.Add(new Island(m_Heard));
        }
        // This undoes Pixel, turning the screen position back into canvas units; in perspective it
        // depends on depth.
        var x = (camera.WorldToScreen(Find("near").Position).X - 320) * 2;

        Tap(x, 0);
        Down(x, 0);
        Move(0, 0);
        Up();
        // The release is heard even after the finger has left.
        Assert.Equal(["press near", "release", "press near", "leave", "release"], m_Heard);
    }

    private void Listen()
    {
        var button = Find("Button");
        button.Get<UiButton>()!.Clicked.AddListener(() => m_Heard.Add("click"));
        button.Get<UiTrigger>()!.Add(PointerAction.Down, () => m_Heard.Add("down"));
        button.Get<UiTrigger>()!.Add(PointerAction.Up, () => m_Heard.Add("up"));
    }

    private sealed class Island(List<string> heard) : Component, IPressable
    {
        public void OnPress() => heard.Add($"press {Node.Name}");

        public void OnRelease() => heard.Add("release");

        public void OnLeave() => heard.Add("leave");
    }
}
