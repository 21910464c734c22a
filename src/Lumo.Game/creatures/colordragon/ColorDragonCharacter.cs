/*
 * Turns a finished kit stand into a compact record, and such a record back into a body.
 * BuildMicroSaveData writes three arrays matched by index: the template id, the path of the slot,
 * and the name of the point that lies on the slot. ApplyState is the way back: PlaceParts copies
 * the templates into their slots, the components that depend on the new parts are then told, and
 * the colours and the merge come last. The colour map is shared by the parts and filled as
 * Colorify goes, so parts of one type match.
 */
using Lumo.Application;
using Lumo.Care;
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>
/// The dragon a child built in the kit. It keeps only the list of its parts and colours, and builds its body again from
/// the part templates whenever it is made or loaded.
/// </summary>
public class ColorDragonCharacter : CharacterBase
{
    /// <summary>The name of the kit's stand, which the dragon's own holder skeleton stands in for.</summary>
    private const string StandName = "DragonComposition";
    /// <summary>
    /// Put in place of the stand's name, so that saved paths can be followed from the dragon's own
    /// node by Node.Find.
    /// </summary>
    private const string SkeletonPath = "Scaler/Model";

    /// <summary>A part that carries further slots is written as its own path and this name, which every built part has.</summary>
    private const string PartName = "Part";

    /// <summary>Enough for the deepest chain of parts standing on parts.</summary>
    private const int Passes = 5;
    private const int ColourDraws = 1000000;

    /// <summary>
    /// Replaced whole by ApplyState; until then GetState answers a fresh record, not null.
    /// </summary>
    private ColorDragonMicroSaveData m_Data = new();

    public override StateMicroSaveData? GetState() => m_Data;

    public override void ApplyState(StateMicroSaveData data)
    {
        // A record of another type leaves the dragon as it is.
        if (data is not ColorDragonMicroSaveData record)
            return;
        m_Data = record;
        // Has to come first: the calls below look for their targets among the parts placed here.
        PlaceParts(record);

        // The new body is measured at scale one and unturned. The scale and the turns that the
        // dragon had are kept here and put back once the measuring is done.
        var scale = Node.LocalScale;
        Node.LocalScale = Vector3.One;
        var flips = Node.GetAll<ColorDragonFlipDragger>().Select(dragger => dragger.GetFlip()).ToList();
        Run<ColorDragonFlipDragger>(dragger => dragger.SetFlip(false));

        RunChilds<ColorDragonHandsMount>(static hands => hands.PostCharacterCreate());
        RunChilds<ColorDragonFlipDragger>(static dragger => dragger.PostCharacterCreate());
        RunChilds<ColorDragonPartsRoot>(static root => root.PostCharacterCreate());
        RunChilds<ColorDragonAnimator>(static animator => animator.PostCharacterCreate());
        RunChilds<ColorDragonBottom>(static bottom => bottom.PostCharacterCreate());
        RunChilds<ColorDragonHeadControl>(static head => head.PostCharacterCreate());
        RunChilds<ColorDragonHint>(static hint => hint.PostCharacterCreate());
        RunChilds<ColorDragonSelectificator>(static tray => tray.PostCharacterCreate());
        RunChilds<ColorDragonWetEffect>(static drips => drips.PostCharacterCreate());
        RunChilds<ColorDragonBrushEffect>(coat => coat.PostCharacterCreate(record.Colors));
        RunChilds<BubblesEffect>(static foam => foam.AutoFoundEntities());
        // With several selectors the last one visited decides the pitch; with none it stays 1.
        var pitch = 1f;
        RunChilds<ColorDragonCharDataSelector>(selector =>
        {
            SetParameters(selector.ReturnCharData());
            pitch = selector.ReturnCharVoicePitch();
        });
        Run<CharacterSound>(voice => voice.SetPitch(pitch));

        Node.LocalScale = scale;
        var draggers = Node.GetAll<ColorDragonFlipDragger>();
        // Each turn goes back by its position in the list, so the draggers have to come in the
        // same order as when they were read above.
        for (var i = 0; i < draggers.Count && i < flips.Count; i++)
            draggers[i].SetFlip(flips[i]);

        // ColorsOf makes a new map, so a colour drawn here for a type that the record lacks is not
        // written back into m_Data.
        Colorify(Node, ColorsOf(record.Colors));
        RunChilds<DragonSvgMerge>(static merge => merge.Merge());
    }

    /// <summary>The record of a finished stand: each placed part, the slot it sits on, and the stand's colours.</summary>
    public static ColorDragonMicroSaveData BuildMicroSaveData(DragonComposition composition)
    {
        List<string> ids = [];
        List<string> paths = [];
        List<string> points = [];
        // Hidden parts count too. Each part adds one entry to all three lists, so one index stands
        // for one part throughout.
        foreach (var part in composition.Node.GetAllInChildren<DynamicObject>(includeInactive: true))
        {
            ids.Add(RegistratorNamesAndIds.TruncateId(part.Node.Name));
            paths.Add(SkeletonPathOf(part));
            points.Add(SlotPointOf(part));
        }
        // A part standing on another has that carrier's id in its path. The id is replaced by the
        // carrier's own path and the part name: with Body at Scaler/Model/Slot, Body/NeckSlot
        // becomes Scaler/Model/Slot/Part/NeckSlot. The passes repeat because a carrier's path may
        // itself still hold an id when it is first used.
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var p = 0; p < ids.Count; p++)
            {
                for (var q = 0; q < paths.Count; q++)
                    paths[q] = paths[q].Replace(ids[p], $"{paths[p]}/{PartName}");
            }
        }
        return new ColorDragonMicroSaveData
        {
            Ids = [.. ids],
            Paths = [.. paths],
            DisplacementName = [.. points],
            Colors = composition.GetState() as ColorCompositionMicroSaaveData ?? new(),
        };
    }

    /// <summary>Colours every dragon part under the node; types missing from the map get a colour there.</summary>
    public static void Colorify(Node node, Dictionary<int, int> colors)
    {
        // Without the palettes nothing is coloured. SecondColor relies on this check and makes
        // none of its own.
        var palettes = DragonHouseManager.Instance;
        if (!palettes.Exists())
            return;
        foreach (var part in node.GetAllInChildren<DragonObjectType>(includeInactive: true))
        {
            var index = GetColorIndex(colors, part.GetObjectTypeInt());
            var main = palettes.GetColor(CompositorObjectColorContainerType.DragonColor, index);
            AdvancedMonoBehaviour_Old.StaticRunChildsObjectScope<DragonSpriteConverter>(
                part,
                mesh => mesh.SetColors(main, SecondColor(mesh.GetSecColorType(), index, colors))
            );
            AdvancedMonoBehaviour_Old.StaticRunChildsObjectScope<ColorDragonAdvancedLineOnTransforms>(
                part,
                ribbon => ribbon.SetColors(main, SecondColor(ribbon.GetSecColorType(), index, colors))
            );
        }
    }

    /// <summary>
    /// The first draw for a type is stored in the map, so later parts of that type get the same
    /// colour.
    /// </summary>
    public static int GetColorIndex(Dictionary<int, int> colors, int type)
    {
        if (!colors.TryGetValue(type, out var index))
            colors[type] = index = GetInitialColor(type);
        return index;
    }

    /// <summary>
    /// A large draw is cut down by remainder: with 12 colours a draw of 25 gives index 1. Without
    /// palettes or colours the answer is 0.
    /// </summary>
    public static int GetInitialColor(int type)
    {
        var count = DragonHouseManager.Instance.Exists() ? DragonHouseManager.Instance.GetDragonsColorsCount() : 0;
        return count > 0 ? Rng.Range(0, ColourDraws) % count : 0;
    }

    private void PlaceParts(ColorDragonMicroSaveData record)
    {
        HashSet<string> placed = [];
        var count = Math.Min(record.Ids.Length, record.Paths.Length);
        // A slot on a part can be found only once that part is in place. With a body at index 0
        // and its neck at 1, the first pass finds no slot for the neck and places the body; the
        // second places the neck.
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var k = count - 1; k >= 0; k--)
            {
                if (placed.Contains(record.Ids[k]) || Node.Find(record.Paths[k]) is not { } slot)
                    continue;
                // Marked before the template is looked up, so an id without a template is not
                // tried again and brings no warning below. An id that the record repeats is placed
                // once.
                placed.Add(record.Ids[k]);
                if (PrefabsManager.Instance.GetPrefab(record.Ids[k]) is { } template)
                    PlacePart(
                        template,
                        slot,
                        record.DisplacementName is { } points && k < points.Length ? points[k] : null
                    );
            }
        }
        for (var k = 0; k < count; k++)
        {
            if (!placed.Contains(record.Ids[k]))
                Log.Warning($"Color dragon {Node.Name} has no slot {record.Paths[k]} for {record.Ids[k]}", this);
        }
    }

    private static void PlacePart(Node template, Node slot, string? point)
    {
        var part = template.Copy(slot);
        foreach (var piece in part.GetAllInChildren<ColorDragonPart>(includeInactive: true))
            piece.CleanParts();
        // The saved paths lead through this name: without it Node.Find would not reach the slots
        // that this part carries.
        part.Name = PartName;
        part.LocalPosition = Vector3.Zero;
        part.LocalRotation = Quaternion.Identity;
        part.LocalScale = Vector3.One;
        // Shifts the part so that its named point falls on the slot: a point directly under the
        // part at (0.2, 0.5) puts the part at (-0.2, -0.5). If no such point is found, the part's
        // origin stays on the slot.
        if (InteractableObject.FindInObjectScope(part, point) is { } onSlot)
            part.LocalPosition = -onSlot.LocalPosition;
    }

    /// <summary>
    /// Swaps the stand's name for the skeleton path and cuts the first stretch from a percent sign
    /// up to the next slash, or to the end: Slot%12/Neck becomes Slot/Neck, and Slot%12 becomes
    /// Slot.
    /// </summary>
    private static string SkeletonPathOf(DynamicObject part)
    {
        var path = part.GetSavePath().Replace("(", "").Replace(")", "").Replace(StandName, SkeletonPath);
        var id = path.IndexOf('%');
        if (id < 0)
            return path;
        var end = path.IndexOf('/', id);
        return end < 0 ? path[..id] : path[..id] + path[end..];
    }

    private static string SlotPointOf(DynamicObject part)
    {
        // Both failures below still answer a string, so the lists in BuildMicroSaveData stay in
        // step.
        if (part.Get<Snapper>() is not { } snapper)
        {
            Log.Error("HIDDEN. Color dragon BuildMicroSaveData snaper == null");
            return "";
        }
        // While a place loads, a part lies in its holder before the holder has told it so.
        var holder = snapper.m_SnapperHolderParent.OrNull() ?? HolderHolding(part.Node);
        if (holder is null)
        {
            Log.Error("HIDDEN. Color dragon BuildMicroSaveData sh == null", "Target", $"name {snapper.Node.Name}");
            return "";
        }
        return holder.GetSnapperHolderTransformName();
    }

    /// <summary>The holder whose spot the node lies in.</summary>
    private static SnapperHolder? HolderHolding(Node node) =>
        node.Parent?.GetInParents<SnapperHolder>(includeInactive: true) is { } holder
        && holder.GetSnapTransforms().Contains(node.Parent)
            ? holder
            : null;

    /// <summary>
    /// Pairs are read as far as both arrays reach, and a type listed twice keeps its last colour.
    /// </summary>
    private static Dictionary<int, int> ColorsOf(ColorCompositionMicroSaaveData colors)
    {
        Dictionary<int, int> map = [];
        for (var i = 0; i < colors.Index.Length && i < colors.Type.Length; i++)
            map[colors.Type[i]] = colors.Index[i];
        return map;
    }

    /// <summary>
    /// The two undefined types shade the part's own colour from an alternate palette. Body3 and
    /// Neck3 take the second alternate of the body's or the neck's colour, and the rest take the
    /// main colour of the type they name. Asking for another type's colour may add that type to the
    /// map.
    /// </summary>
    private static Color SecondColor(DragonViewType type, int index, Dictionary<int, int> colors)
    {
        var palettes = DragonHouseManager.Instance;
        return type switch
        {
            DragonViewType.Undefined => palettes.GetColor(
                CompositorObjectColorContainerType.DragonColorAlternate,
                index
            ),
            DragonViewType.Undefined2 => palettes.GetColor(
                CompositorObjectColorContainerType.DragonColorAlternate2,
                index
            ),
            DragonViewType.Body3 => palettes.GetColor(
                CompositorObjectColorContainerType.DragonColorAlternate2,
                GetColorIndex(colors, (int)DragonViewType.Body)
            ),
            DragonViewType.Neck3 => palettes.GetColor(
                CompositorObjectColorContainerType.DragonColorAlternate2,
                GetColorIndex(colors, (int)DragonViewType.Neck)
            ),
            _ => palettes.GetColor(CompositorObjectColorContainerType.DragonColor, GetColorIndex(colors, (int)type)),
        };
    }
}
