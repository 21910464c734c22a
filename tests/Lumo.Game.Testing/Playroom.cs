/*
 * Builds a small room from inline YAML and gives tests helpers to place things in it and check
 * them. With joins the caller's nodes to the end of the scene text, passes templates and clips
 * along as named files, and returns the running Playthrough. The node helpers work through the
 * thing's behaviour model: LetGo replaces it to imitate a drop, and WaitForModel and Model read
 * its current type key.
 */
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A bare location 40 wide with its ground at y = -3, and plain things to furnish it with.</summary>
public static class Playroom
{
    /// <summary>
    /// Follows from the Ground collider in the scene: centred at y = -4 and 2 high, it has its top
    /// at -3. Change both together.
    /// </summary>
    public const float GroundY = -3;

    /// <summary>
    /// Ends in an open "children:" under Floor, and the blank last line supplies the newline after
    /// it, so the text that With appends becomes Floor's children.
    /// </summary>
    private const string Scene = """
        children:
          Root:
            App: {frameControl: true}
            AdvancedTime:
            FrameManager:
          Sound: Audio/Sound
          Managers:
            PhysicsBroadphase: {min: Low, max: High, divisionsX: 10, divisionsY: 4}
            DestinationManager: {floorDynamicObjects: [/Floor], gameWorldRoot: /Floor, draggingFolder: /Held}
            RegisterManager:
            DynamicObjectsRegistrator:
            StaticObjectsRegistrator:
            AllObjectsRegistrator:
            DragObjectsRegistrator:
            ObjectDropRegistrator:
            ZetArrangerRegistrator:
            GravityManager:
            InputProcess:
            HiddenObjects: Parking
            children:
              Low: {at: [-20, -8]}
              High: {at: [20, 8]}
              Parking: {at: [0, 100]}
          View:
            at: [0, 0, -50]
            Camera:
            CameraControll: {camera: ., buttonsParent: ., moveSpeed: 10}
            CameraFloorer: {floorRects: [[-20, -5, 40, 10]]}
            CameraUserMover:
            PrePostRender:
          Held: {z: -20, DragObjectsSorter: -1}
          Ground: {layer: Ground, at: [0, -4, 5], BoxCollider: {size: [40, 2]}}
          Floor:
            PositionHub:
            children:

        """;

    private const string Clips = "Playroom/Grow: {length: 1}";

    /// <summary>
    /// Ball and Cube differ in their tag alone, and the Rack's snapTags names Toy, the Ball's. A
    /// Ball has two circles, one to be clicked and one to snap with.
    /// </summary>
    private const string Templates = """
        Playroom/_Body:
          params: {type: Click, reach: 0.4}
          PhysicsSingleCircle: {bodyType: $type, radius: $reach}

        Playroom/Ball:
          tag: Toy
          DynamicObject: {parameterObject: {class: DataDynamicObject}}
          StandardDynamicBehaviourModel:
          DynamicPosition:
          ObjectBottom:
          Snapper:
          PhysicsSingleCircle: {bodyType: Click, radius: 0.4}
          PhysicsSingleCircle snap: {bodyType: Snapper, radius: 0.4}

        Playroom/Cube: {extends: Playroom/Ball, tag: Brick}

        Playroom/Rack:
          StaticObject:
          PhysicsSingleCircle: {bodyType: SnapperHolder, radius: 1.5}
          SnapperHolder:
            snapTransforms: [Left, Right]
            parameterObject: {class: DataSnapperHolder, snapTags: Toy}
          children:
            Left: {at: [-1, 0]}
            Right: {at: [1, 0]}
        """;

    /// <summary>The room with these nodes on its floor.</summary>
    public static Playthrough With(string things, string templates = "")
    {
        // Six spaces put each line one level below Floor's "children:", which stands at four.
        // Nesting within the caller's text survives, since the same indent is added to each line.
        var indented = string.Concat(things.Split('\n').Select(line => $"      {line}\n"));
        var play = Playthrough.Of(
            Scene + indented,
            ("playroom.templates.yaml", $"{Templates}\n{templates}"),
            ("playroom.clips.yaml", Clips)
        );
        play.Step(2);
        return play;
    }

    public static BehaviourModelBase Behaviour(this Node thing) => thing.Require<BehaviourModelBase>();

    public static string? Model(this Node thing) => thing.Behaviour().GetCurModelType();

    /// <summary>As if a finger had carried the thing there, which may be where no finger reaches.</summary>
    public static void LetGo(this Node thing, float x, float y)
    {
        // The order matters: the thing leaves its old model and parent before it is moved, and
        // PostDrag comes last so that it starts from the new place. The depth of -20 is that of
        // the Held folder.
        thing.Behaviour().CreatePlacementModel("");
        thing.SetParent(null);
        thing.Position = new Vector3(x, y, -20);
        thing.Behaviour().CreatePlacementModel("PostDrag");
    }

    public static void WaitForModel(this Playthrough play, Node thing, string key) =>
        play.WaitUntil(() => thing.Model() == key);

    /// <summary>
    /// Compares x and y alone, so a thing's depth can't fail the check.
    /// </summary>
    public static void AssertAt(this Node thing, float x, float y) =>
        Assert.True(
            Vector2.Distance(new(x, y), thing.Position.XY()) < 0.05f,
            $"{thing.Name} is at {thing.Position}, not ({x}, {y})."
        );
}
