namespace Lumo.Objects;

/// <summary>Things by their id.</summary>
public abstract class ObjectsByIdRegistrator<T> : RegisterManagerModuleBase<T>
    where T : ObjectBase
{
    public bool Register(T thing) => Register(thing.GetId(), thing);

    /// <summary>A namesake that was refused cannot strike the first owner off, and so out of the save.</summary>
    public bool Unregister(T thing) => GetObjectByKey(thing.GetId()) == thing && Unregister(thing.GetId());
}

/// <summary>The loose things of the location.</summary>
public sealed class DynamicObjectsRegistrator : ObjectsByIdRegistrator<DynamicObject>;

/// <summary>The location's fixtures: fixed things, and things placed in its scene that move about their place.</summary>
public sealed class StaticObjectsRegistrator : ObjectsByIdRegistrator<ObjectBase>;
