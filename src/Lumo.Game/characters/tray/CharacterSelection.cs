using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>The tray that slides up from the bottom of the screen, with all who are not out in the location.</summary>
public partial class CharacterSelection : InteractableObject
{
    public enum IslandType
    {
        Favorites,
        Premium,
        Santa,
        Forest,
        Castle,
        BunnyGardens,
        Mountain,
        Vikings,
        Dragons,
    }

    public const string SummerNotificationSeenKey = "SU_NOTIFICATION_SEEN";
    private const int NoType = -1;

    public static CharacterSelection Instance = null!;

    [Authored]
    private DynamicCharSelectionBG[] m_DynamicRows = [];

    /// <summary>Indexed by <see cref="IslandType"/>.</summary>
    [Authored]
    private CharacterSelectionTab[] _characterSelectionTabs = [];

    private int _activeType = NoType;
    private CharacterSelectionTab? _activeTab;
    private bool m_Dirty;

    /// <summary>The characters that seeds below the tray made at its start, each with the tab it is to join.</summary>
    private readonly List<(ObjectToGUIBase Thing, CharacterSelectionTab? Tab)> m_Prepared = [];

    /// <summary>Shows or hides the badges that point to the summer tab.</summary>
    public event Action<bool>? summerNotificationToggleEvent;

    /// <summary>Null until the tray is first opened.</summary>
    public CharacterSelectionTab? ActiveTab => _activeTab;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override void Init()
    {
        base.Init();
        foreach (var preparator in Node.GetAllInChildren<CharacterPreparator>(includeInactive: true))
            Prepare(preparator);
        m_InitialWindowPosition = Node.LocalPosition;
        foreach (var row in m_DynamicRows)
            row.ToggleDynamicBG();
    }

    public override void OnDisable()
    {
        FrameManager.Instance.OrNull()?.Unregister(ScrollFrameKey);
        FrameManager.Instance.OrNull()?.Unregister(PanelFrameKey);
    }

    public override void OnStep()
    {
        if (!m_Opened || _activeTab is null)
            return;
        if (m_Dirty || _activeTab.ReorderCharacterQueue())
            RefreshGuiCharacterPositions(false);
        StepScrolling();
    }

    public virtual void SetActiveType(IslandType type)
    {
        if ((int)type == _activeType)
            return;
        if (_activeType == (int)IslandType.Premium && !Prefs.Has(SummerNotificationSeenKey))
        {
            summerNotificationToggleEvent?.Invoke(false);
            Prefs.SetString(SummerNotificationSeenKey, SummerNotificationSeenKey);
        }
        _activeType = (int)type;
        foreach (var button in Panel.GetAllInChildren<CharacterSelectionButton>(includeInactive: true))
            button.SetSelected(button.GetViewType() == type);

        // A type without a tab shows none, and the tray stays empty until another is picked.
        var shown = _activeType < _characterSelectionTabs.Length ? _characterSelectionTabs[_activeType] : null;
        _activeTab?.WindowPosition = m_WindowPosition;
        if (shown is not null)
            _activeTab?.PassHeldObjectsTo(shown);
        _activeTab = shown;
        ShowOnlyActiveTab();
        JumpTo(shown?.WindowPosition ?? 0);
        RefreshGuiCharacterPositions(true);
    }

    public void MoveObjectToGui(ObjectToGUIBase thing)
    {
        if (_characterSelectionTabs.Any(tab => tab.GetGUIObjects().Contains(thing)))
            return;
        _activeTab?.MoveObjectToGui(thing);
        m_Dirty = true;
        RefreshGuiCharacterPositions(false);
    }

    public void MoveObjectToGame(ObjectToGUIBase thing)
    {
        _activeTab?.MoveObjectToGame(thing);
        RefreshGuiCharacterPositions(false);
        m_Dirty = false;
    }

    public void RemoveObject(ObjectToGUIBase thing) => _activeTab?.RemoveObject(thing);

    public List<ObjectToGUIBase> GetGUIObjects() => _activeTab?.GetGUIObjects() ?? [];

    public void FixObjects() => _activeTab?.FixObjects();

    /// <summary>Hands out the slots afresh. When fast, things jump to them rather than glide.</summary>
    public void RefreshGuiCharacterPositions(bool fast) => _activeTab?.Arrange(fast);

    public override void ResetState()
    {
        base.ResetState();
        _activeTab?.ResetState();
    }

    /// <summary>Switches every tab on, so that a load or a save reaches all that is in the tray.</summary>
    public void PreAction()
    {
        SetPanelActive(true, withDelay: false);
        foreach (var tab in _characterSelectionTabs)
            tab.Node.SetActive(true);
    }

    public void PostAction(bool saving)
    {
        if (!saving)
            TakeBackPrepared();
        foreach (var tab in _characterSelectionTabs)
            tab.Arrange(fast: true);
        ShowOnlyActiveTab();
        if (!saving)
            TweenPanelInstant(false);
        else if (!m_Opened)
            SetPanelActive(false, withDelay: true);
    }

    /// <summary>What the seeds made waits outside the rows, so that a save which holds it puts it in its own place.</summary>
    public override void PreLoad()
    {
        base.PreLoad();
        foreach (var (thing, tab) in m_Prepared)
            tab?.RemoveObject(thing);
    }

    public override void PostLoad()
    {
        summerNotificationToggleEvent?.Invoke(!Prefs.Has(SummerNotificationSeenKey));
        m_Opened = false;
        CameraControll.Instance.Run<CameraParentSelectorMover>(static mover => mover.TweenMainCameraInstant(false));
        EnableTouch(false);
    }

    private static IslandType GetIslandTypeFromWorldName() =>
        (World.Instance.OrNull()?.GetWorld(), CameraControll.Instance.Floorer.GetCurrentFloor()) switch
        {
            ("MountainProject", _) => IslandType.Mountain,
            ("ForestProject", _) => IslandType.Forest,
            ("BunnyGardensProject", _) => IslandType.BunnyGardens,
            ("VikingsProject", 2) => IslandType.Santa,
            ("VikingsProject", 1) => IslandType.Dragons,
            ("VikingsProject", _) => IslandType.Vikings,
            _ => IslandType.Castle,
        };

    // No tab is shown yet, so a new character joins the tab its seed lay in, or else the first, at the end of the row.
    private void Prepare(CharacterPreparator preparator)
    {
        var tab =
            preparator.Node.GetInParents<CharacterSelectionTab>(includeInactive: true)
            ?? _characterSelectionTabs.FirstOrDefault();
        if (preparator.Create().Get<ObjectToGUIBase>() is not { } thing)
            return;
        m_Prepared.Add((thing, tab));
        PutAtEnd(thing, tab);
    }

    // The saved row comes first: a made character that the save did not list, and that no save took into the room, goes after it.
    private void TakeBackPrepared()
    {
        m_Prepared.RemoveAll(static prepared => !prepared.Thing.Exists());
        foreach (var (thing, tab) in m_Prepared)
        {
            var listed = _characterSelectionTabs.Any(shown => shown.GetGUIObjects().Contains(thing));
            if (!listed && thing.Node.IsUnder(Node))
                PutAtEnd(thing, tab);
        }
    }

    // As a drop would: the thing rests in its slot under the tab, and the tray finds it already listed.
    private static void PutAtEnd(ObjectToGUIBase thing, CharacterSelectionTab? tab)
    {
        if (tab is null)
            return;
        tab.Append(thing);
        thing.MoveObjectToGui();
        if (!thing.IsInGui())
        {
            tab.RemoveObject(thing);
            return;
        }
        thing.Node.SetParent(tab.Node);
        thing.Run<BehaviourModelBase>(static behaviour =>
            behaviour.CreatePlacementModel("Selector", "", new CharacterSelectorPlacementModelParams(reparent: false))
        );
        tab.CalcGuiCharacterPositionsToPlacementModel();
        tab.RefreshGuiCharacterPositions();
    }

    private void ShowOnlyActiveTab()
    {
        foreach (var tab in _characterSelectionTabs)
            tab.Node.SetActive(tab == _activeTab);
    }
}
