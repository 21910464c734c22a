/*
 * Checks docks, screen templates, dialogs and buttons in a small scene built for the purpose. Menu
 * puts a test's own YAML under the canvas, next to the managers, and hands back the running
 * Playthrough. The tests then call the managers through their static Instance, so Menu has to come
 * first. Results are read from the nodes themselves: position, scale, children and whether they
 * answer the pointer.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GuiTests
{
    /// <summary>
    /// Snowflake is deliberately misplaced, enlarged and inset, so that a test can tell whether
    /// setting it as a screen resets all three.
    /// </summary>
    private const string Screens = """
        LargeDataPrefabs/Snowflake: {at: [5, 5], scale: 3, UiRect: {anchor: Fill, size: -100}}
        LargeDataPrefabs/Bell: {}
        """;

    /// <summary>
    /// Both kinds of dock share this slide: from y -300 when hidden to 0 when visible, in one
    /// second.
    /// </summary>
    private const string Slide = "key: Dock, transform: ., hidden: [0, -300, 0], visible: [0, 0, 0], time: 1";

    [Fact]
    public void A_button_comes_back_only_when_everyone_who_hid_it_or_its_group_has_withdrawn()
    {
        using var play = Menu("Zoom: {UiButton: {}, GuiButtonBaseDock: {key: MapZoom, groupKey: Map, button: .}}");
        // The rows run in order on one button, each building on the last. State hides twice, yet
        // one withdrawal clears both; the button stays hidden because Movers still holds it. Later
        // State's hide on the group Map outlasts its withdrawal on MapZoom, so hides belong to a
        // key and an owner together.
        var button = play.Find<UiButton>("Zoom");
        (string Key, string Owner, bool Hide, bool Shown)[] story =
        [
            ("MapZoom", "Stranger", false, true),
            ("MapZoom", "State", true, false),
            ("MapZoom", "State", true, false),
            ("MapZoom", "Movers", true, false),
            ("MapZoom", "State", false, false),
            ("MapZoom", "Movers", false, true),
            ("Map", "State", true, false),
            ("MapZoom", "State", false, false),
            ("Map", "State", false, true),
        ];
        // Assert.All carries on after a failing row, so the first failure reported is the one to
        // look at; later ones may only follow from it.
        Assert.All(
            story,
            step =>
            {
                GuiElementsManager.Instance.SetElementStatus(step.Key, step.Owner, step.Hide);
                Assert.Equal(step.Shown, button.Interactable);
            }
        );
    }

    [Theory]
    [InlineData($"UiImage: {{}}, GuiImageBasedTweenDock: {{physicsImage: ., {Slide}}}")]
    [InlineData($"PhysicsSingleCircle: {{radius: 1}}, GuiPhysicsBasedTweenDock: {{body: ., {Slide}}}")]
    public void A_dock_stops_answering_before_it_leaves_and_answers_again_only_once_it_is_back(string components)
    {
        using var play = Menu($"Dock: {{{components}}}");
        var dock = play.Find("Dock");
        // Asks the image if the dock has one, otherwise the physics body, so one test serves both
        // kinds.
        bool Answers() => dock.Get<UiImage>()?.CatchesPointer ?? dock.Get<PhysicsBody>()!.IsEnabled();
        Assert.Equal(-300, dock.LocalPosition.Y);
        play.WaitUntil(() => dock.LocalPosition.Y == 0);

        GuiElementsManager.Instance.SetElementStatus("Dock", "Composer", true);
        // No frame has run since the hide, so the dock must stop answering at once, while still at
        // its visible place.
        Assert.Equal((false, 0), (Answers(), dock.LocalPosition.Y));
        // Turning back from part of the way out checks that a reversed slide is also silent until
        // it ends.
        play.WaitUntil(() => dock.LocalPosition.Y < -100);

        GuiElementsManager.Instance.SetElementStatus("Dock", "Composer", false);
        play.WaitUntil(Answers);
        Assert.Equal(0, dock.LocalPosition.Y);
    }

    [Fact]
    public void A_key_keeps_its_screen_until_another_template_is_asked_for()
    {
        using var play = Menu("Calendar: {UiRect: {size: [400, 300]}}");
        var screens = GuiPrefabsManager.Instance;
        var holder = screens.Set("Result", "Snowflake", "Calendar");
        var first = Assert.Single(holder.Children);
        // The template's offset, scale of 3 and inset are gone: the screen fills its holder
        // exactly.
        Assert.Equal((Vector3.Zero, Vector3.One), (first.LocalPosition, first.LocalScale));
        Assert.Equal(UiRect.AreaOf(holder), UiRect.AreaOf(first));
        // Null means that nothing was replaced, since the key already shows this template.
        Assert.Null(screens.Set("Result", "Snowflake", holder));

        screens.Set("Result", "Bell", holder);
        play.Step();
        Assert.Equal("Bell", Assert.Single(holder.Children).Name);

        // A failed request still costs the old screen: the key is forgotten and the holder
        // emptied.
        Assert.ThrowsAny<Exception>(() => screens.Set("Result", "Missing", holder));
        play.Step();
        Assert.False(screens.Contains("Result"));
        Assert.Empty(holder.Children);
    }

    [Fact]
    public void Closing_dialogs_closes_all_that_are_open_and_says_whether_there_were_any()
    {
        using var play = Menu("");
        // Nothing here registers the dialogs, so adding the component must be enough for the
        // manager to find them.
        Dialog[] dialogs = [new Node("A").Add<Dialog>(), new Node("B").Add<Dialog>()];
        Assert.True(GuiDialogsManager.Instance.CloseDialogs());
        Assert.False(GuiDialogsManager.Instance.CloseDialogs());
        // The second CloseDialogs must pass over dialogs already closed, or the count would be 2.
        Assert.All(dialogs, dialog => Assert.Equal(1, dialog.Closings));
    }

    [Fact]
    public void A_held_button_sounds_once_and_shrinks_its_picture_until_it_clicks()
    {
        using var play = Menu(
            "Play: {at: [300, 100], UiRect: {size: 100}, UiImage: {}, GuiScaleButton: {}, children: {Art: {}}}"
        );
        var clicks = 0;
        play.Find<UiButton>("Play").Clicked.AddListener(() => clicks++);

        play.Press("Play");
        play.Wait(0.2f);
        // The child Art shrinks, and the check after release expects it back at full size.
        Assert.Equal(new Vector3(0.8f), play.Find("Art").LocalScale);
        Assert.Single(play.FindAll("Audio_P_Plastic"));

        play.Release();
        play.Wait(0.2f);
        Assert.Equal((1, Vector3.One), (clicks, play.Find("Art").LocalScale));
    }

    /// <summary>
    /// The text given lands inside the braces of the canvas's children, so it must be a YAML flow
    /// mapping without its outer braces; an empty string gives an empty canvas.
    /// </summary>
    private static Playthrough Menu(string children)
    {
        var play = Playthrough.Of(
            $$"""
            children:
              Sound: Audio/Sound
              Camera: {Camera: }
              Events: {UiEvents: }
              Grid: {at: [-20, -20], PhysicsBroadphase: {min: ., max: Far, divisionsX: 2, divisionsY: 2}, children: {Far: {at: [40, 40]} } }
              Managers:
                GlobalDestinationManager: {eventSystem: Events, guiCamera: Camera, services: ., gui: UI}
                GuiElementsManager:
                GuiDialogsManager:
                GuiPrefabsManager: {introParent: UI, mapParent: UI}
              UI: {UiCanvas: Camera, children: { {{children}} } }
            """,
            ("screens.templates.yaml", Screens)
        );
        play.Step();
        GlobalDestinationManager.Instance.SetEventSystem(true);
        return play;
    }

    private sealed class Dialog : GuiDialogBase
    {
        public int Closings { get; private set; }

        /// <summary>
        /// The counter doubles as the state: open at zero, closed from the first call on.
        /// </summary>
        public override bool IsDialogOpened() => Closings == 0;

        public override void CloseDialog() => Closings++;
    }
}
