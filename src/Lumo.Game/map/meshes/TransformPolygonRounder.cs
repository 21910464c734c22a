/*
 * Replaces the children with twice as many, keeping each corner and adding a curve point after it,
 * so each further call doubles the outline again.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>Rounds the outline that its node's children make, by putting a new point between every two.</summary>
public sealed class TransformPolygonRounder : AdvancedMonoBehaviour_Old
{
    private const float Tension = 0.05f;
    private const float Bias = 0.5f;

    public void Round()
    {
        Node[] corners = [.. Node.Children];
        // The places are copied first, since the corners are destroyed before the new nodes take
        // their places in the child list.
        var points = Array.ConvertAll(corners, corner => corner.LocalPosition);
        foreach (var corner in corners)
            corner.DestroyNow();
        for (var j = 0; j < points.Length; j++)
        {
            // Wraps round the loop: of 4 points, the first has index 3 before it.
            var before = (j + points.Length - 1) % points.Length;
            new Node($"{2 * j}", Node).LocalPosition = points[j];
            new Node($"{2 * j + 1}", Node).LocalPosition = Hermite.Hermite3DLoop(points, before, 0.5f, Tension, Bias);
        }
    }
}
