namespace Lumo.Application;

/// <summary>Where one loose thing lies. Its pose is local to the parent that <see cref="Path"/> names.</summary>
public sealed class DynamicObjectSaveData
{
    public string Id = "";
    public float3? Position;

    /// <summary>For whoever reads the file; the game never does.</summary>
    public float3? GlobalPosition;
    public float3? Rotation;
    public float3? Scale;

    /// <summary>Empty, <c>World/Floor1</c> from the scene root, or <c>(id)/Spot</c> from another thing.</summary>
    public string Path = "";
}
