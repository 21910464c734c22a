/*
 * Opens the map on the world that was left, and on Android asks for a rating soon after. Update
 * waits for MapStartComponent to exist and then calls MapLoaderInit once; MapStateShip overrides
 * that call and the rating.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Services;

namespace Lumo.Map;

/// <summary>The map after a visit: the camera pulls back from the island that was left.</summary>
public class MapStateFromGameplay(string world) : MapStateBase
{
    private const float RatingDelay = 0.5f;

    protected readonly string m_World = world;
    private bool m_IslandInit;

    public override async Task Start()
    {
        Intro.Instance.OrNull()?.Disable(instant: true);
        await base.Start();
        // Not awaited, so Start finishes without the half-second wait.
        if (OperatingSystem.IsAndroid())
            RateSoon().Forget();
    }

    public override void Update()
    {
        if (m_IslandInit || !MapStartComponent.Instance.Exists())
            return;
        m_IslandInit = true;
        MapLoaderInit();
    }

    public virtual void RateAndReview() => RateAndReviewManager.Instance.DoRate();

    public virtual void MapLoaderInit() => MapLoader.Instance.Enable(m_World, ship: false, fromIntro: false);

    private async Task RateSoon()
    {
        await Tasks.Delay(RatingDelay);
        RateAndReview();
    }
}
