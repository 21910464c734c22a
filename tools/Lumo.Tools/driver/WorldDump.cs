/*
 * Copies the node of each ObjectBase in the stage, inactive ones too, into a Thing that RecordJson
 * writes as one line of a JSON array.
 */
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>Every thing in the game as JSON, one to a line, for reading and comparing.</summary>
internal static class WorldDump
{
    private const int Decimals = 3;

    public static string Write()
    {
        // A node with two ObjectBase components is found twice; Distinct keeps it to one line.
        var things = Stage.FindAll<ObjectBase>(includeInactive: true).Select(thing => thing.Node).Distinct();
        return $"[{string.Join(',', things.Select(node => $"\n  {RecordJson.Write(new Thing(node))}"))}\n]";
    }

    /// <summary>
    /// Makes 1.23456 into 1.235, which hides tinier drift between dumps.
    /// </summary>
    private static float Round(float value) => MathF.Round(value, Decimals);

    private sealed class Thing(Node node)
    {
        public readonly string Name = node.Name;
        public readonly Vector3 Place = new(Round(node.Position.X), Round(node.Position.Y), Round(node.Position.Z));
        public readonly string? Parent = node.Parent?.Path;
        /// <summary>
        /// Null when the node has no BehaviourModelBase.
        /// </summary>
        public readonly string? Model = node.Get<BehaviourModelBase>()?.GetCurModelType();
        public readonly bool Active = node.IsActive;
    }
}
