using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A tab's things in order, and how far it was scrolled.</summary>
public class CharacterSelectionMicroSaveData : StateMicroSaveData
{
    public List<string> Characters = [];
    public float WindowPosition;
}

/// <summary>One row of the tray: its things stand side by side, in the order the child left them.</summary>
public class CharacterSelectionTab : InteractableObject
{
    /// <summary>How far left of the screen's middle a tab's origin lies.</summary>
    private const float OriginOffset = 6;
    private const float EndMargin = 0.4f;
    private const float SlotY = -1.1f;
    private const float SlotZ = -1;
    private const float SlotDepth = 0.15f;

    private readonly List<ObjectToGUIBase> m_ObjectsInGui = [];
    private float m_InitialWindowPosition;

    /// <summary>The scroll offset, remembered while another tab is shown.</summary>
    public float WindowPosition { get; set; }

    public static float GetScreenWidth() =>
        2 * CameraControll.Instance.GetInitialOrthoSize() * Screen.Width / Screen.Height;

    public override void Init() => m_InitialWindowPosition = Node.LocalPosition.X;

    public void ResetWindowPosition() => WindowPosition = m_InitialWindowPosition;

    public void FixObjects() => m_ObjectsInGui.RemoveAll(static thing => !thing.Exists());

    public List<ObjectToGUIBase> GetGUIObjects()
    {
        FixObjects();
        return m_ObjectsInGui;
    }

    public float GetObjectsWidth() => 2 * EndMargin + GetGUIObjects().Sum(static thing => thing.GetSelectionWidth());

    public void MoveObjectToGui(ObjectToGUIBase thing)
    {
        Tell<InputObjForGUIDraggingPlacementModel>(thing, static drag => drag.MoveToGui());
        m_ObjectsInGui.Add(thing);
    }

    public void MoveObjectToGame(ObjectToGUIBase thing)
    {
        Tell<InputObjForGUIDraggingPlacementModel>(thing, static drag => drag.MoveToGame());
        RemoveObject(thing);
    }

    public void RemoveObject(ObjectToGUIBase thing) => m_ObjectsInGui.Remove(thing);

    /// <summary>Lists a thing last in the row, leaving its look and placement to the caller.</summary>
    public void Append(ObjectToGUIBase thing)
    {
        if (!m_ObjectsInGui.Contains(thing))
            m_ObjectsInGui.Add(thing);
    }

    /// <summary>What a finger holds over the tray belongs to whichever tab is shown.</summary>
    public void PassHeldObjectsTo(CharacterSelectionTab other)
    {
        foreach (var held in GetGUIObjects().FindAll(thing => !thing.Node.IsUnder(Node)))
        {
            RemoveObject(held);
            other.m_ObjectsInGui.Add(held);
        }
    }

    public void Arrange(bool fast)
    {
        ReorderCharacterQueue();
        CalcGuiCharacterPositionsToPlacementModel();
        if (fast)
            RefreshGuiCharacterPositions();
    }

    /// <summary>Sorts the things from left to right as they are now, and tells whether any changed places.</summary>
    public bool ReorderCharacterQueue()
    {
        var things = GetGUIObjects();
        for (var i = 1; i < things.Count; i++)
        {
            if (LeftToRight(things[i - 1], things[i]) <= 0)
                continue;
            things.Sort(LeftToRight);
            return true;
        }
        return false;

        static int LeftToRight(ObjectToGUIBase a, ObjectToGUIBase b) => a.Node.Position.X.CompareTo(b.Node.Position.X);
    }

    /// <summary>Gives every resting thing its slot. A held one keeps a gap open.</summary>
    public void CalcGuiCharacterPositionsToPlacementModel()
    {
        var cursor = OriginOffset + EndMargin - MathF.Min(GetScreenWidth(), GetObjectsWidth()) / 2;
        var remaining = m_ObjectsInGui.Count;
        foreach (var thing in m_ObjectsInGui)
        {
            try
            {
                var width = thing.GetSelectionWidth();
                cursor += width;
                var slot = new Vector3(cursor - width / 2, SlotY, SlotZ - SlotDepth * remaining);
                Tell<CharacterSelectorPlacementModel>(
                    thing,
                    rest => rest.SetPosition(slot + thing.GetSelectionCenter())
                );
            }
            catch (Exception failure)
            {
                Log.Exception(failure, "Target", thing.Exists() ? thing.Node.Name : "Null");
            }
            remaining--;
        }
    }

    /// <summary>Resting things jump to their slots.</summary>
    public void RefreshGuiCharacterPositions()
    {
        foreach (var thing in GetGUIObjects())
            Tell<CharacterSelectorPlacementModel>(thing, static rest => rest.InstantFinalization());
    }

    public override void ResetState()
    {
        base.ResetState();
        m_ObjectsInGui.Clear();
    }

    public override StateMicroSaveData GetState() =>
        new CharacterSelectionMicroSaveData
        {
            WindowPosition = WindowPosition,
            Characters = GetGUIObjects().ConvertAll(thing => thing.Require<DynamicObject>().GetId()),
        };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not CharacterSelectionMicroSaveData saved)
            return;
        m_ObjectsInGui.Clear();
        var registry = RegisterManager.Find<AllObjectsRegistrator>();
        foreach (var id in saved.Characters.Distinct())
        {
            if (registry?.GetObjectByKey(id).OrNull()?.Get<ObjectToGUIBase>() is not { } thing)
                continue;
            m_ObjectsInGui.Add(thing);
            thing.MoveObjectToGui();
            thing.Run<BehaviourModelBase>(behaviour =>
                behaviour.CreatePlacementModel(
                    "Selector",
                    "",
                    new CharacterSelectorPlacementModelParams(reparent: false)
                )
            );
        }
        // Things may have left since the offset was taken, and the row would then start off the screen.
        WindowPosition = Math.Clamp(saved.WindowPosition, 0, MathF.Max(0, GetObjectsWidth() - GetScreenWidth()));
    }

    private static void Tell<TModel>(ObjectToGUIBase thing, Action<TModel> action)
        where TModel : PlacementModelBase =>
        thing.Run<BehaviourModelBase>(behaviour =>
        {
            if (behaviour.GetCurModel() is TModel model)
                action(model);
        });
}
