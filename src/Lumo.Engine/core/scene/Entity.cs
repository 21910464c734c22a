using System.Diagnostics.CodeAnalysis;

namespace Lumo.Engine;

/// <summary>Something that can be destroyed. Afterwards it is harmless to touch and still works as a key.</summary>
public abstract class Entity : Identified
{
    private bool m_Doomed;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>True once it is destroyed or will be by the end of this frame.</summary>
    public virtual bool IsDoomed => m_Doomed || IsDestroyed;

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy()
    {
        if (m_Doomed || IsDestroyed)
            return;
        m_Doomed = true;
        Runtime.Current.Doom(this);
    }

    /// <summary>Destroys it once the given game time has passed.</summary>
    public void Destroy(float delay) => Runtime.Current.Calls.Add(this, Destroy, delay, interval: null);

    /// <summary>Destroys it inside this call.</summary>
    public abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}
