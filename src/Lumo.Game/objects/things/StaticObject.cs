namespace Lumo.Objects;

/// <summary>A fixed thing that needs an id, because it keeps state or holds loose things.</summary>
public class StaticObject : ObjectBase
{
    public override bool IsFixture => true;

    public override void OnEnable() => RegisterManager.Find<StaticObjectsRegistrator>()?.Register(this);

    public override void OnDestroy() => RegisterManager.Find<StaticObjectsRegistrator>()?.Unregister(this);
}
