using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Services;

/// <summary>What a check walks: the roots of a scene, and templates by resource path.</summary>
public sealed record CheckScope(IReadOnlyList<Node> Scene, IReadOnlyList<string> Templates)
{
    /// <summary>The folder of the things that a child can pick up.</summary>
    public const string ThingsFolder = "Prefabs";

    /// <summary>The running game and every thing it could make.</summary>
    public static CheckScope Loaded => new([.. Stage.Roots(includeInactive: true)], Assets.List<Node>(ThingsFolder));

    /// <summary>Hears each warning with the node it is about.</summary>
    public Action<Node, string>? OnWarning { get; init; }
}
