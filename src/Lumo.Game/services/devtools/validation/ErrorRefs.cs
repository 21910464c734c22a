/*
 * Names the place of a finding as a line of text and, where there is one, as an entity for a tool
 * to show. A scene finding keeps plain names alone, while the others hold the asset or node itself
 * and read its name when the text is asked for.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Where a finding lies.</summary>
public interface IErrorRef
{
    string AsString();

    /// <summary>What a tool should show for it, if anything.</summary>
    Option<Entity> GetContext();
}

public sealed record SceneErrorRef(string scenePath, string gameObjectName) : IErrorRef
{
    public SceneErrorRef(Scene scene, Node node)
        : this(scene.Name, node.Name) { }

    public string AsString() => $"[ScenePath={scenePath}, ObjetName={gameObjectName}]";

    /// <summary>
    /// Two names are held here, so there is no entity to offer.
    /// </summary>
    public Option<Entity> GetContext() => default;
}

public sealed record TemplateErrorRef(Node template, Node node) : IErrorRef
{
    public string AsString() => $"[PrefabName={template.Name}, ObjectName={node.Name}]";

    /// <summary>
    /// Offers the template as a whole; the node at fault is named in the text.
    /// </summary>
    public Option<Entity> GetContext() => Option.Some<Entity>(template);
}

public sealed record DataAssetErrorRef(Asset scriptableObject) : IErrorRef
{
    public string AsString() => $"[ScriptableObjectName={scriptableObject.Name}]";

    public Option<Entity> GetContext() => Option.Some<Entity>(scriptableObject);
}

public sealed record SceneObjectErrorRef(Node go) : IErrorRef
{
    public string AsString() => $"[ObjectName={go.Name}]";

    public Option<Entity> GetContext() => Option.Some<Entity>(go);
}
