/*
 * Shows the gift boxes and works out each one's state from today's date and the saved games.
 * Creation and each opening run Refresh, which gathers the template keys found in the saves,
 * passes every box its state and then restarts the animation handlers. SetDialogOpen is the one
 * way in and out: it moves the window and hides the other interface elements under this owner's
 * name while it is open.
 */
using System.Text.Json;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Map;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>A window of gift boxes, one for each day. It keeps nothing: the date and the saves tell it all.</summary>
public sealed class Calendar : GuiDialogBase
{
    private const string Owner = "Calendar";

    [Authored]
    private Node m_WindowTransform = null!;

    [Authored]
    private Vector3 m_HiddenPos;

    [Authored]
    private Vector3 m_VisiblePos;

    private bool m_Open;

    public override void OnCreate()
    {
        Refresh();
        m_WindowTransform.LocalPosition = m_HiddenPos;
    }

    public override void OnDestroy()
    {
        // Destroyed while open, the window never reaches SetDialogOpen(false), so its hold on the
        // buttons has to be given up here.
        if (m_Open)
            MapStateBase.ReleaseButtons(Owner);
    }

    public void SetDialogOpen(bool open)
    {
        // A repeated call stops here, so the saves are not read again and the request to hide is
        // not sent twice.
        if (open == m_Open)
            return;
        m_Open = open;
        m_WindowTransform.LocalPosition = open ? m_VisiblePos : m_HiddenPos;
        if (open)
            Refresh();
        StateManager.Instance.GetState().SetGuiElementsVisible(!open, Owner);
    }

    public void OnButton() => SetDialogOpen(true);

    public void OnBack() => SetDialogOpen(false);

    public override bool IsDialogOpened() => m_Open;

    public override void CloseDialog() => SetDialogOpen(false);

    public void Refresh()
    {
        // Collected once for all boxes, because it loads and parses every save.
        var owned = SavedThings();
        var today = AdvancedTime.Instance.GetTimeInt();
        foreach (var box in GetAllInChildren<CalendarItem>(includeInactive: true))
        {
            var (gift, day) = (box.GetMarkName(), box.GetTimeInt());
            // The look comes from a hash of the gift's key, so a box keeps its wrapping from one
            // refresh to the next. The cast can make it negative, which SetParameters allows for.
            box.SetParameters((int)Hashes.Text(gift), today >= day, owned.Contains(gift), today == day);
        }
        foreach (var handler in GetAll<CalendarItemAnimationHandler>())
            handler.Init();
    }

    /// <summary>The template keys of everything that lies in a saved location or travels between them.</summary>
    private static HashSet<string> SavedThings()
    {
        string[] files = [SaveKeys.Project, SaveKeys.Pandora, .. App.Instance.AllWorldNames.Select(SaveKeys.Location)];
        return
        [
            .. files
                .Distinct()
                .Select(RegistryManager.Instance.Registry().Load)
                .SelectMany(ThingsIn)
                .Where(thing => thing?.Id is not null)
                .Select(thing => RegistratorNamesAndIds.TruncateId(thing.Id)),
        ];
    }

    private static List<DynamicObjectSaveData> ThingsIn(string save)
    {
        try
        {
            // Empty text would fail to parse, so it counts as a save with nothing in it, as does a
            // save without an object list.
            return save == "" ? [] : RecordJson.Read<SaveData>(save).DynamicObjects ?? [];
        }
        catch (JsonException)
        {
            // A damaged file is reported and set aside when its location is next entered.
            return [];
        }
    }
}
