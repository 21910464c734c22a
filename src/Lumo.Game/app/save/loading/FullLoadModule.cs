namespace Lumo.Application;

/// <summary>Loads a whole location: its fixtures, its loose things and the view.</summary>
public class FullLoadModule : LoadModuleBase;

/// <summary>The location as the child left it.</summary>
public sealed class ReleaseLoadModule(string world) : FullLoadModule
{
    public override LoadResult Load() => Load(Store.Load(SaveKeys.Location(world)));
}

/// <summary>The location as it is before anyone has played there.</summary>
public sealed class DefaultLoadModule(string world) : FullLoadModule
{
    public override LoadResult Load() => LoadDefault(world);
}
