namespace Lumo.Engine;

/// <summary>Data that many objects share, such as a drawing, a clip or a set of parameters. Copies keep the reference.</summary>
public abstract class Asset : Entity
{
    public string Name { get; set; } = "";

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        OnDestroy();
    }

    public override string ToString() => $"{GetType().Name} {Name}";

    /// <summary>Lets go of whatever the garbage collector cannot see.</summary>
    protected virtual void OnDestroy() { }
}
