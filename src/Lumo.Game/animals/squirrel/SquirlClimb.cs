using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>How a climbing squirrel turns along its track: head first up a trunk, and round again coming down.</summary>
public static class SquirlClimb
{
    /// <summary>The turn ends this far into the hop.</summary>
    public const float TurnShare = 0.7f;

    /// <summary>The direction from one point to another in degrees: 0 straight up, growing toward +x.</summary>
    public static float Angle(Node from, Node to) => Vectors.Angle(to.Position.XY() - from.Position.XY());

    /// <summary>
    /// Keeps the turn the animal had at the start of the hop that <paramref name="hop"/> begins, then turns it to
    /// <paramref name="z"/> over the first part of the hop, beside the hop's own motion.
    /// </summary>
    public static void Turn(Node animal, Node[] track, int index, float z, float speed, Action hop)
    {
        animal.SetParent(track[index]);
        var kept = animal.LocalEulerAngles;
        hop();
        animal.LocalEulerAngles = kept;
        var next = index + 1 < track.Length ? track[index + 1] : track[index];
        var length = Vector2.Distance(track[index].Position.XY(), next.Position.XY());
        TweenAdaptive.Begin(animal).LocalRotation(new Vector3(0, 0, z), length * TurnShare / speed).Go();
    }

    /// <summary>Down a track: the same, measured toward the point below.</summary>
    public static void TurnDown(Node animal, Node[] track, int index, float z, float speed, Action hop)
    {
        animal.SetParent(track[index]);
        var kept = animal.LocalEulerAngles;
        hop();
        animal.LocalEulerAngles = kept;
        var next = index > 0 ? track[index - 1] : track[index];
        var length = Vector2.Distance(track[index].Position.XY(), next.Position.XY());
        TweenAdaptive.Begin(animal).LocalRotation(new Vector3(0, 0, z), length * TurnShare / speed).Go();
    }

    /// <summary>The turn for the last hop of a track, taken upward from the point before the last.</summary>
    public static float TopAngle(Node[] track) => track.Length < 2 ? 0 : Angle(track[^2], track[^1]);
}
