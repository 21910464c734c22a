using System.Globalization;
using Lumo.Engine.Content;

namespace Lumo.Objects;

/// <summary>The node key <c>stand: [x, y]</c>: a place on a floor's ground, at the depth that the ground has there.</summary>
internal sealed class StandShorthand : INodeShorthand
{
    // These two describe the template Grounds/_Band.
    private const float FrontEdge = -5;
    private const float DepthPerUnit = 20;

    public string Key => "stand";

    public Doc Expand(Doc value)
    {
        var foot = value.As<Vector2>();
        float[] at = [foot.X, foot.Y, (foot.Y - FrontEdge) * DepthPerUnit];
        return value.Map(
            "at",
            value.List(at.Select(part => value.Scalar(part.ToString(CultureInfo.InvariantCulture))))
        );
    }
}
