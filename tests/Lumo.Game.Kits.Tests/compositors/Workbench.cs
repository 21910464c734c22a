using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The part types of the workbench: what stands, and what goes on top.</summary>
public class WorkbenchPartType : CompositorObjectTypeBase
{
    [Authored]
    private int m_Type;

    public override int GetObjectTypeInt() => m_Type;
}

public class WorkbenchViewButton : CompositorViewButton
{
    [Authored]
    private int m_Type;

    public override int GetViewType() => m_Type;
}

/// <summary>Brings its composition into the kit, and opens on the strip it showed last, at first the stands.</summary>
public class WorkbenchCompositor : ColorCompositor
{
    public override bool StartCompositor(CompositorCompositionRoot root, Node cameraPoint)
    {
        if (!base.StartCompositor(root, cameraPoint))
            return false;
        root.StartCompositor(this, Node);
        // The kit keeps the type it showed last, but not its strip.
        if (m_ActiveType < 0)
            SetActiveType(0);
        else
            SetView(m_ActiveType);
        return true;
    }
}

/// <summary>A build site that stays where it is: it is ready as soon as the kit opens.</summary>
public class WorkbenchComposition : ColorComposition
{
    public override void StartCompositor(Compositor c, Node parent)
    {
        base.StartCompositor(c, parent);
        SetPhysicsInsideComposition(true);
        c.StartCompositorEnd();
    }

    public override void StopCompositor()
    {
        base.StopCompositor();
        SetPhysicsInsideComposition(false);
    }

    public override void Colorify(Node thing)
    {
        foreach (var tint in thing.GetAllInChildren<CompositorObjectColorContainer>(includeInactive: true))
        {
            if (tint.GetInParents<CompositorObjectTypeBase>() is { } type)
                tint.SetColor(GetColorIndex(type.GetObjectTypeInt()));
        }
    }

    public override int GetInitialColor(int type) => type + 1;
}

/// <summary>
/// A small kit of its own in a one-floor room: a stand with a place for a body and one for a flag, bodies that each
/// carry a place for a hat, and a button that opens the kit. Its strips hold bodies (type 0) and tops (type 1).
/// </summary>
public static class Workbench
{
    public const float StandX = 4;

    private const string Scene = """
        extends: Locations/_OneFloor
        children:
          View/CameraParent/Camera:
            children:
              Kit: Workbench/Kit
          World/Floor0:
            children:
              Room:
                children:
                  Store: Compositors/_Store
                  Stand:
                    at: [4, -1, 40]
                    StaticObject:
                    WorkbenchComposition:
                    children:
                      Art: {z: 0.3, sprite: compositors#card, at: [-1, 1]}
                      Body: {extends: Compositors/_Place, anchor: BodyJoint, at: [0, -0.5]}
                      Flag: {extends: Compositors/_Place, anchor: FlagJoint, at: [1.6, 0.6]}
                      Point: {at: [0, 0.5]}
                      # A game body, which answers only while the kit is shut, and a bed, which always answers.
                      Sign: {at: [-1.6, 0.8], PhysicsSingleCircle: {bodyType: Click, radius: 0.4}}
                      Bed:
                        at: [-1.6, -0.8]
                        HorseBedSHA: {snapTransforms: [Spot], parameterObject: {class: DataSnapperHolder}}
                        PhysicsSingleCircle: {bodyType: Click, radius: 0.4}
                        children: {Spot: }
                  Compose:
                    at: [-2, -2, 40]
                    StaticObject:
                    DragonHouseComposeButton: {composition: Stand, compositor: Kit, cameraPoint: Stand/Point, useScaling: true}
                    PhysicsButton: {bodyType: Click, radius: 0.7}
                    children: {Art: {sprite: compositors#back}}
        """;

    private const string Templates = """
        Workbench/Kit:
          extends: Compositors/_Kit
          key: WorkbenchKit
          zoom: 3.5
          WorkbenchCompositor: {replaces: ColorCompositor}
          children:
            Top/Slide/ViewButtons:
              children:
                Stands: {extends: Compositors/_ViewButton, at: [-0.7, 0], icon: compositors#bead, WorkbenchViewButton: {replaces: CompositorViewButton, base: /, type: 0}}
                Tops: {extends: Compositors/_ViewButton, at: [0.7, 0], icon: compositors#socket, WorkbenchViewButton: {replaces: CompositorViewButton, base: /, type: 1}}
            Bottom/Slide/Strips:
              children:
                Stands:
                  extends: Compositors/_Strip
                  children:
                    Shown/Entries:
                      children:
                        Round: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/RoundBody, art: compositors#paint}
                        Tall: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/TallBody, art: compositors#card, artScale: 0.5}
                Tops:
                  extends: Compositors/_Strip
                  children:
                    Shown/Entries:
                      children:
                        Hat: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/Hat, art: compositors#socket}
                        Flag: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/Flag, art: compositors#bead}
                        Hat2: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/Hat, art: compositors#socket}
                        Flag2: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/Flag, art: compositors#bead}
                        Hat3: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/Hat, art: compositors#socket}
                        Flag3: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/Flag, art: compositors#bead}
                        Hat4: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/Hat, art: compositors#socket}
                        Flag4: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/Flag, art: compositors#bead}
                        Hat5: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/Hat, art: compositors#socket}
                        Flag5: {extends: Compositors/_Entry, prefab: Prefabs/Workbench/Flag, art: compositors#bead}

        Workbench/_Body:
          extends: Compositors/_Part
          WorkbenchPartType: {type: 0}
          children:
            BodyJoint: {at: [0, -0.5]}
            Look: {ShapeRenderer: compositors#paint, CompositorObjectColorContainer: {type: HouseColor}}
            Hat: {extends: Compositors/_Place, anchor: HatJoint, at: [0, 0.6, -0.1]}
            Socket: {extends: Compositors/_PartSocket, at: [0, -0.5]}
            Wiggle: {ColorDragonSmallAnimator: , ClipPlayer: {clips: {Idle: {length: 1, wrap: loop, turn: 0 8 0}, IdleStatic: {length: 1, wrap: loop, turn: 0 0}}}}

        Prefabs/Workbench/RoundBody: Workbench/_Body
        Prefabs/Workbench/TallBody: {extends: Workbench/_Body, children: {Look: {scale: [0.8, 1.3]}}}

        Prefabs/Workbench/Hat:
          extends: Compositors/_Part
          touch: 0.4
          WorkbenchPartType: {type: 1}
          # A hat keeps still on its body.
          CompositorObjectBehaviourModel: {runIdleAnimationAfterSnap: false}
          children:
            HatJoint: {at: [0, -0.2]}
            Wiggle: {ColorDragonSmallAnimator: , ClipPlayer: {clips: {Idle: {length: 1, wrap: loop, turn: 0 8 0}, IdleStatic: {length: 1, wrap: loop, turn: 0 0}}}}
            Look: {scale: 0.5, ShapeRenderer: compositors#paint, CompositorObjectColorContainer: {type: HouseColor}}

        Prefabs/Workbench/Flag:
          extends: Compositors/_Part
          touch: 0.4
          WorkbenchPartType: {type: 1}
          children:
            FlagJoint: {at: [0, -0.2]}
            Look: {sprite: compositors#bead, scale: 3}
        """;

    public static Playthrough Open() => Playthrough.InLocation(Scene, "", ("workbench.templates.yaml", Templates));

    public static Compositor Kit(this Playthrough play) => play.Find<Compositor>("Kit");

    public static WorkbenchComposition Stand(this Playthrough play) => play.Find<WorkbenchComposition>("Stand");

    /// <summary>Taps the compose button and waits until the view has arrived and zoomed, and the strip has slid in.</summary>
    public static void OpenKit(this Playthrough play)
    {
        play.Tap("Compose");
        play.Wait(3);
    }

    /// <summary>The middle of an entry's picture in its strip.</summary>
    public static Vector2 EntryMiddle(this Playthrough play, string entry)
    {
        var node = play.Find($"Kit/{entry}");
        var scale = node.WorldScale.X;
        return node.Position.XY() + new Vector2(node.Require<CompositorPrefabEntity>().GetWidth() / 2, -1.2f) * scale;
    }

    /// <summary>Pulls a part up out of the strip and carries it until its anchor is on the point; then lets go.</summary>
    public static Node PullOnto(this Playthrough play, string entry, Vector2 point, string anchor)
    {
        var part = play.Pull(entry, out var finger);
        var anchorAt = InteractableObject.FindInObjectScope(part, anchor)!.Position.XY();
        play.Move(point - (anchorAt - finger), 0.5f);
        play.Wait(0.4f);
        play.Release();
        play.Wait(1.2f);
        return part;
    }

    /// <summary>Pulls a part up out of the strip, and keeps it in the finger.</summary>
    public static Node Pull(this Playthrough play, string entry, out Vector2 finger)
    {
        var from = play.EntryMiddle(entry);
        finger = from + new Vector2(0, 1.5f);
        play.Press(from);
        play.Move(finger, 0.2f);
        play.Wait(0.4f);
        return Held()!;
    }

    /// <summary>The kit part in a finger, if any.</summary>
    public static Node? Held() =>
        InputProcess
            .Instance.GetPLacementModels()
            .OfType<CompositorObjectDraggingPlacementModel>()
            .FirstOrDefault(model => !model.IsDestructed())
            ?.GetParent()
            .Node;

    /// <summary>Where a part's anchor goes in a place.</summary>
    public static Vector2 PlaceOf(this Playthrough play, string place) =>
        play.Find<CompositorSnapperHolder>(place).GetSnapTransform(0).Position.XY();

    /// <summary>The part that a place of the stand holds, by its template's name, or null.</summary>
    public static string? In(this Playthrough play, string place) =>
        play.Find<CompositorSnapperHolder>(place).GetAnySnappedSnapper()?.GetParentObject()?.Node.Name.Split('%')[0];
}
