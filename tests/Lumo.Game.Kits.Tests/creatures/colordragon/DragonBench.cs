/*
 * Supplies a small dragon-building stand and plain parts whose positions are simple enough to
 * check by hand. Open starts a location from the scene and registers the templates, Put makes a
 * part and snaps it into a slot, and BenchStand gives the composition to read a record from. Parts
 * stand on one another, so they have to be put in the order body, neck, head.
 */
using Lumo.Application;
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>
/// A bare stand named as the kit's is, with plain parts of three kinds that stand on one another (a body on the stand,
/// a neck on the body, a head on the neck), and a plain dragon whose skeleton repeats the stand's.
/// </summary>
public static class DragonBench
{
    /// <summary>
    /// Each of the three palettes has three colours, so a colour index runs from 0 to 2. The
    /// composition and the seat lie at the same point and refer to each other by relative paths, so
    /// renaming or moving either node means changing both. The Body slot under Holders has the
    /// anchor BodyJoint.
    /// </summary>
    private const string Scene = """
        extends: Locations/_OneFloor
        children:
          World/Floor0:
            children:
              Room:
                children:
                  Store:
                    DragonHouseManager:
                      dragonColor: ["#ef5b5b", "#ffc94d", "#7cc45f"]
                      dragonColorAlternate: ["#ffc94d", "#ef5b5b", "#4fc1bd"]
                      dragonColorAlternate2: ["#fff8ec", "#fff8ec", "#ffc94d"]
                  DragonComposition:
                    at: [0, -1, 40]
                    StaticObject:
                    ClipPlayer: {clips: {Lift: {length: 1, Holders.y+: 0=1 1=0}}, autoPlay: false}
                    OptiTwoStateAnimation: {mentDirection: true}
                    DragonComposition: {animation: ., holder: ../Seat, dome: Dome}
                    children:
                      Holders:
                        children:
                          Body: {extends: DragonBench/_Slot, anchor: BodyJoint}
                      Dome: {DragonDome: {domePhysics: ., domeGraphics: Glass}, children: {Glass: }}
                  Seat:
                    at: [0, -1, 40]
                    StaticObject:
                    DragonCompositionSH: {composition: ../DragonComposition, parameterObject: {class: DataSnapperHolderAnimation, snapNames: BenchDragon}, snapTransforms: [.]}
        """;

    /// <summary>
    /// A slot's anchor names the child of the incoming part that is brought onto the slot, so each
    /// anchor needs a node of that name in the part: BodyJoint in the body, NeckJoint in the neck,
    /// HeadJoint in the head. The joints share the offset (0.2, -0.4), from which the record test
    /// works out its expected position. BenchDragon repeats the node path Scaler/Model/Holders/Body
    /// that recorded paths start with.
    /// </summary>
    private const string Templates = """
        DragonBench/_Slot:
          params: {anchor: ~}
          CompositorSnapperHolder: {snapTransforms: [.], snapTransformName: $anchor, parameterObject: {class: DataSnapperHolder}}

        DragonBench/_Part:
          params: {type: Body}
          DynamicObject: {parameterObject: {class: DataDynamicObject}}
          DragonCompositorObjectBehaviourModel:
          DynamicPosition:
          ColorDragonPart:
          DragonObjectType: {type: $type}
          CompositorSnapper:

        Prefabs/DragonBench/BenchBody:
          extends: DragonBench/_Part
          children:
            BodyJoint: {at: [0.2, -0.4]}
            NeckSlot: {extends: DragonBench/_Slot, anchor: NeckJoint, at: [-0.5, 0.5]}

        Prefabs/DragonBench/BenchNeck:
          extends: DragonBench/_Part
          type: Neck
          children:
            NeckJoint: {at: [0.2, -0.4]}
            HeadSlot: {extends: DragonBench/_Slot, anchor: HeadJoint, at: [0, 0.6]}

        Prefabs/DragonBench/BenchHead: {extends: DragonBench/_Part, type: Head, children: {HeadJoint: {at: [0.2, -0.4]}}}

        Prefabs/DragonBench/BenchExtra: {extends: Prefabs/DragonBench/BenchHead, type: Arm, DragonObjectType: {additionalObject: true}}

        Prefabs/DragonBench/BenchDragon:
          DynamicObject: {parameterObject: {class: DataDynamicObject}}
          DynamicPosition:
          StandardDynamicBehaviourModel:
          CharacterSnapper: {parameterObject: {class: DataSnapper}}
          ColorDragonCharacter:
          children:
            Scaler: {children: {Model: {children: {Holders: {children: {Body: {at: [0, 0.95]}}}}}}}
        """;

    /// <summary>
    /// The caller owns the playthrough and disposes it. The bench's parts are known only through
    /// the templates passed here, so it comes before any Make of a bench key.
    /// </summary>
    public static Playthrough Open() => Playthrough.InLocation(Scene, "", ("dragon-bench.templates.yaml", Templates));

    /// <summary>
    /// Looks the stand up by its node name, so the name in the scene must stay the same.
    /// </summary>
    public static DragonComposition BenchStand(this Playthrough play) =>
        play.Find<DragonComposition>("DragonComposition");

    /// <summary>A new part of the template, put at once into the slot at a path below the stand.</summary>
    public static Node Put(this Playthrough play, string key, string slot)
    {
        var part = Make(key);
        // A slot that belongs to a part can be found only after that part has been put: NeckSlot
        // needs the body, HeadSlot the neck.
        var holder = play.Find<SnapperHolder>(slot);
        holder.FastSnap(part.Get<Snapper>()!);
        return part;
    }

    /// <summary>
    /// Makes a loose object at the origin with no rotation, from a short key: BenchBody stands for
    /// the template Prefabs/DragonBench/BenchBody.
    /// </summary>
    public static Node Make(string key) =>
        ObjectInstanceCreator.StaticCreateObject(
            PrefabsManager.Instance.GetPrefab(key)!,
            Vector3.Zero,
            Quaternion.Identity,
            1
        );
}
