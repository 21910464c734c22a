namespace Lumo.Map;

/// <summary>The map after sailing out of a location; nobody is asked for a rating.</summary>
public sealed class MapStateShip(string world) : MapStateFromGameplay(world)
{
    public override void RateAndReview() { }

    public override void MapLoaderInit() => MapLoader.Instance.Enable(m_World, ship: true, fromIntro: false);
}
