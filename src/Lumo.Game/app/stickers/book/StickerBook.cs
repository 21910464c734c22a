using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>The book that slides over the location. It stands far away with a camera of its own, and is open while active.</summary>
public sealed class StickerBook : InteractableObject
{
    private const string Owner = "Self";
    private const float SlideTime = 0.45f;
    private const float SlowDown = 0.3f;
    private const float SpeedUp = 13;
    private static readonly Vector3 LookingAway = new(-50, 0, 0);

    public static StickerBook Instance = null!;

    [Authored]
    private Camera m_BookCamera = null!;

    [Authored]
    private SnapperHolder_UnusedStickers m_UnusedStickersSH = null!;

    [Authored]
    private Node m_SideButtonsHolder = null!;

    /// <summary>Sliding away: the location and its buttons are back, and take the touches.</summary>
    private bool m_Closing;

    /// <summary>The book, if there is one and it is open.</summary>
    public static StickerBook? Opened => Instance.Exists() && Instance.IsOpened() ? Instance : null;

    /// <summary>The book, if it is open and not on its way out: touches land in it, seen through its camera.</summary>
    public static StickerBook? TakingTouches => Opened is { m_Closing: false } book ? book : null;

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        GuiElementsManager.Instance.SetElementStatus("StickerBack", Owner, true);
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    public bool IsBookOpen() => Node.ActiveSelf;

    public bool IsOpened() => IsBookOpen();

    public Camera GetBookCamera() => m_BookCamera;

    public SnapperHolder_UnusedStickers GetUnusedStickersHolder() => m_UnusedStickersSH;

    public void OpenBook()
    {
        Log.Info("StickerBook OpenBook");
        if (IsBookOpen())
            return;
        SettleStickers(static model => model is StickerFlyInPlacementModel);
        m_Closing = false;
        Node.SetActive(true);
        UpdateStickerCounts();
        ShowButtons(ofBook: true);
        m_BookCamera.Node.LocalPosition = LookingAway;
        Slide(Vector3.Zero).FinishMethod(Arrive).Go();

        void Arrive()
        {
            SetBackground(false);
            m_UnusedStickersSH.ToggleLastTypeType();
        }
    }

    public void CloseBook()
    {
        Log.Info("StickerBook CloseBook");
        if (!IsBookOpen())
            return;
        m_Closing = true;
        SetBackground(true);
        PackUp();
        Slide(LookingAway).SmoothIn(SpeedUp).FinishMethod(Shut).Go();

        // Nothing moves in a shut book, so a sticker on its way would never arrive.
        void Shut()
        {
            InputProcess.Instance.ForceAllUpHard();
            SettleStickers(static model => model is not StickerFlyInPlacementModel);
            Node.SetActive(false);
            m_Closing = false;
        }
    }

    public void SetBackground(bool active)
    {
        if (active)
            FloorsManager.Instance.EnableSingleFloor(CameraControll.Instance.Floorer.GetCurrentFloor());
        else
            FloorsManager.Instance.EnableAllFloors(false);
    }

    public void UpdateStickerCounts()
    {
        foreach (var tab in m_SideButtonsHolder.GetAllInChildren<StickerBook_TabsButtons>(includeInactive: true))
            tab.CheckStickerCount();
    }

    public override void PostLoad()
    {
        Log.Info("StickerBook PostLoad");
        Node.SetActive(false);
    }

    // The floors are left alone: a save needs them all, and brings back the right one itself.
    public override void PreSave()
    {
        Log.Info("StickerBook PreSave");
        base.PreSave();
        if (IsBookOpen())
            PackUp();
        Node.SetActive(true);
    }

    public override void PostSave()
    {
        Log.Info("StickerBook PostSave");
        base.PostSave();
        Node.SetActive(false);
    }

    private static void SettleStickers(Func<PlacementModelBase, bool> chosen)
    {
        foreach (var thing in RegisterManager.Find<DynamicObjectsRegistrator>()?.GetObjectsArrayCopy() ?? [])
            if (thing is Sticker && thing.Get<BehaviourModelBase>()?.GetCurModel() is { } model && chosen(model))
                model.InstantFinalization();
    }

    private static void ShowButtons(bool ofBook)
    {
        GuiElementsManager.Instance.SetElementStatus("Dock", Owner, ofBook);
        GuiElementsManager.Instance.SetElementStatus("StickerBack", Owner, !ofBook);
    }

    private void PackUp()
    {
        m_UnusedStickersSH.HideAll();
        ShowButtons(ofBook: false);
    }

    private TweenAdaptive Slide(Vector3 to) =>
        TweenAdaptive.Begin(m_BookCamera.Node).Stop().LocalPosition(to, SlideTime).SmoothOut(SlowDown);
}
