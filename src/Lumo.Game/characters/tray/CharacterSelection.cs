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

    /// <summary>Shows or hides the badges that point to the summer tab.</summary>
    public event Action<bool>? summerNotificationToggleEvent;

    /// <summary>Null until the tray is first opened.</summary>
    public CharacterSelectionTab? ActiveTab => _activeTab;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public override void Init()
    {
        base.Init();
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
        foreach (var tab in _characterSelectionTabs)
            tab.Arrange(fast: true);
        ShowOnlyActiveTab();
        if (!saving)
            TweenPanelInstant(false);
        else if (!m_Opened)
            SetPanelActive(false, withDelay: true);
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

    private void ShowOnlyActiveTab()
    {
        foreach (var tab in _characterSelectionTabs)
            tab.Node.SetActive(tab == _activeTab);
    }
}
