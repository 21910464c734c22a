/*
 * Adds a notification badge to a tab button and reports which remote variant the player got. Init
 * picks the variant, then either fixes the badge on or lets the menu's event switch it.
 */
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Services;

namespace Lumo.Characters;

/// <summary>A tab button with a badge: until the tab has been seen, or for good in variant "B".</summary>
public class CharacterSelectionButtonABTest : CharacterSelectionButton
{
    [RemoteConfigKey]
    public const string SUMMERUPDATE_NOTIFICATIONTYPE_KEY = "SummerUpdateNotificationType";

    [Authored]
    private Node[] _regularVisual = [];

    [Authored]
    private Node[] _notificationVisual = [];

    public override void Init()
    {
        base.Init();
        var variant = RemoteConfig.instance.string_.GetUnreliable(SUMMERUPDATE_NOTIFICATIONTYPE_KEY);
        // Variant "B" does not subscribe, so the event cannot take its badge away.
        if (variant == "B")
            ShowNotice(true);
        else
            _characterSelectionMenu.summerNotificationToggleEvent += ShowNotice;

        // The stored key marks the variant as reported, so later starts log nothing. The badge
        // still follows the value fetched above, not the stored one.
        if (Prefs.Has(SUMMERUPDATE_NOTIFICATIONTYPE_KEY))
            return;
        Analytics.instance.LogEvent($"C_RC_SUMMERUPDATE_NOTIFICATIONTYPE_{variant}");
        Prefs.SetString(SUMMERUPDATE_NOTIFICATIONTYPE_KEY, variant);
    }

    private void ShowNotice(bool on)
    {
        foreach (var plain in _regularVisual)
            plain.SetActive(!on);
        foreach (var badge in _notificationVisual)
            badge.SetActive(on);
    }
}
