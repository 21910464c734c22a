/*
 * Shows one of two banner designs and leads a click on it through the parental gate to the store
 * page. OnStart picks the design, from a tester's stored override if there is one and otherwise
 * from the remote config. Validate reports a banner list of the wrong length when the content is
 * checked.
 */
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>The title's banner for one other app, in one of two designs.</summary>
public sealed class MoreAppsBannerH2 : Component, ICustomValidation
{
    [RemoteConfigKey]
    public const string MOREAPPS_BANNER_KEY = "MoreAppsBanner";

    private const string OverrideKey = "banner_override_b";
    private const int Designs = 2;

    [Authored]
    private UiButton button = null!;

    [Authored]
    private Node[] banners = [];

    private static string GPLAY_LINK => ServiceSettings.Current.BannerStorePage;

    public override void OnCreate()
    {
        button.Clicked.AddListener(OnClick);
        // Without a store page there is nowhere to lead, so the button is hidden.
        button.Node.SetActive(GPLAY_LINK.Length > 0);
    }

    public override void OnStart()
    {
        // 0 stands for no override, 1 for A and 2 for B. The console buttons only store the
        // number, so a new choice shows at the next OnStart.
        var forced = Prefs.GetInt(OverrideKey);
        OfferOverride("Override promo to A", 1);
        OfferOverride("Override promo to B", 2);
        if (forced != 0)
            OfferOverride($"Remove override ({(forced == 1 ? "A" : "B")})", 0);

        // An override of 2 gives index 1, the second banner.
        var shown = forced is 1 or 2 ? forced - 1 : RemoteChoice();
        for (var i = 0; i < banners.Length; i++)
            banners[i].SetActive(i == shown);
    }

    public IEnumerable<ICustomError> Validate()
    {
        if (banners.Length != Designs)
            yield return new CustomError(
                $"Wrong size of {nameof(banners)} array.\nCurrent size: {banners.Length},\nrequired size: {Designs}"
            );
    }

    private static void OfferOverride(string title, int value) =>
        DevConsole.Instance.CreateButton(title, "Promo Banner", () => Prefs.SetInt(OverrideKey, value));

    private static int RemoteChoice()
    {
        var design = RemoteConfig.instance.string_.GetUnreliable(MOREAPPS_BANNER_KEY);
        // The stored key marks that the event was sent, so it is logged once per device storage
        // and not at each start.
        if (!Prefs.Has(MOREAPPS_BANNER_KEY))
        {
            Analytics.instance.LogEvent($"C_RC_MOREAPPS_BANNER_{design}");
            Prefs.SetString(MOREAPPS_BANNER_KEY, design);
        }
        // "A" gives 0 and "B" gives 1. Another value gives -1, which matches no banner and hides
        // them all.
        return Array.IndexOf(["A", "B"], design);
    }

    private static void OnClick()
    {
        Analytics.instance.LogEvent("MA_Promo_Click");
        KidLock.Guard(() =>
        {
            Analytics.instance.LogEvent("MA_Promo_ClickKidLockSolved");
            Log.Info("Banner pressed");
            Platform.OpenUrl(GPLAY_LINK);
        });
    }
}
