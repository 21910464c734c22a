using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>Where the game is just now, as a soak needs to know it.</summary>
internal static class Visit
{
    /// <summary>Null on the title and the map, and until a location stands whole.</summary>
    public static GamePlayState? Loaded =>
        StateManager.Instance.OrNull()?.GetState() is GamePlayState { IsLoaded: true } visit ? visit : null;

    public static string? Place => Loaded is { } visit ? App.TruncateIfNeededName(visit.m_WorldName) : null;

    public static bool IsOnShow => Loaded != null && Playthrough.HasCurtainLifted;

    public static IEnumerable<DynamicObject> Things =>
        Stage.FindAll<DynamicObject>(includeInactive: true).Where(thing => !thing.IsDoomed);

    /// <summary>The key of the file that a thing travels in; null for one that stays in its location.</summary>
    public static string? ShareOf(Node node)
    {
        if (IsIn(SelectionMenuShareManager.Instance))
            return SaveKeys.Tray;
        if (IsIn(StickerBookShareManager.Instance))
            return SaveKeys.Stickers;
        return IsIn(ProjectShareSaveManager.Instance) ? SaveKeys.Project : null;

        bool IsIn(ProjectShareManagerBase? share) => share.Exists() && node.IsUnder(share.m_DestinationTransform);
    }
}
