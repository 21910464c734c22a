using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Nodes or components that have no id, each under its own hash.</summary>
public abstract class EntitiesByHashRegistrator<T> : RegisterManagerModuleBase<T>
    where T : Entity
{
    public virtual bool Register(T entity) => Register(entity.HashText, entity);

    public virtual bool Unregister(T entity) => Unregister(entity.HashText);
}
