namespace Lumo.Engine.Content;

/// <summary>A kind of resource, known by the suffix of its files. Derive from one of the two generic classes below.</summary>
public abstract class AssetKind
{
    private protected AssetKind() { }

    /// <summary>Such as ".clips.yaml" or ".svg".</summary>
    public abstract string Suffix { get; }

    /// <summary>What error messages call it.</summary>
    public virtual string Noun => Type.Name;

    internal abstract Type Type { get; }
}

/// <summary>Assets written as the entries of YAML files, or inline where a field holds one.</summary>
public abstract class AssetKind<T> : AssetKind, IEntryKind
    where T : Asset
{
    internal sealed override Type Type => typeof(T);

    /// <summary>Makes the asset; what it <c>extends</c> is merged in already. The loader names it afterwards.</summary>
    public abstract T Read(Doc entry);

    Asset IEntryKind.Read(Doc entry) => Read(entry);
}

/// <summary>Assets that are a whole file ("file") or a named piece of one ("file#name").</summary>
public abstract class FileAssetKind<T> : AssetKind, IFileKind
    where T : Asset
{
    internal sealed override Type Type => typeof(T);

    /// <summary>The names that may follow "#".</summary>
    public virtual IEnumerable<string> Names(ContentFile file) => [];

    /// <summary>Makes the asset of one of <see cref="Names"/>, or for null of the whole file.</summary>
    public abstract T Read(ContentFile file, string? name);

    Asset IFileKind.Read(ContentFile file, string? name) => Read(file, name);
}

internal interface IEntryKind
{
    Asset Read(Doc entry);
}

internal interface IFileKind
{
    IEnumerable<string> Names(ContentFile file);
    Asset Read(ContentFile file, string? name);
}
