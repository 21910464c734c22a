/*
 * Flies a bird in short straight legs round its spot and shows it with the picture that fits its
 * heading. Init must run before the first step, as it makes the random curves and the containers
 * that the steps use. OnFixedStep moves the bird, calls CalcPortion when a leg is used up, and
 * lets CalcDirection choose the container, which OnStep then flaps. The containers all draw
 * through one renderer on the bird's own node.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>A bird that wanders over its spot and turns gradually to where it is going.</summary>
public sealed class BirdEntity : AdvancedMonoBehaviour_Old
{
    private const float TurnPerStep = 10;
    private const float SectorDegrees = 45;
    private const int UpwardHeading = 2;
    private const float MostSwerve = 0.1f;
    private const float SwerveDegrees = 30.5f;
    private const float Flattening = 0.2f;

    /// <summary>One child for each of eight headings, clockwise from the left.</summary>
    [Authored]
    private Node[] m_Transforms = [];
    /// <summary>
    /// Counts down the fixed steps of the current leg. It starts at 0, so the first fixed step
    /// picks a leg.
    /// </summary>
    private int m_PortionTime;
    private Vector3 m_PortionDirection;

    [Authored]
    private float m_PositionScale = 1;
    private float m_Angle;
    private Vector3 m_LastPosition;
    /// <summary>
    /// The heading shown, in degrees, with half a sector already added.
    /// </summary>
    private float m_FolderAngle;
    private RandomHermite m_DistanceHermite = null!;
    private RandomHermite m_HeightHermite = null!;
    private RandomHermite m_AngleHermite = null!;
    private BirdSpriteContainer[] m_Containers = [];
    private BirdSpriteContainer m_CurContainer = null!;

    public void Init()
    {
        var speed = Rng.Range(3f, 5f);
        Node.LocalScale = new Vector3(Rng.Range(0.05f, 0.15f));
        m_DistanceHermite = new RandomHermite(20, 50);
        m_HeightHermite = new RandomHermite(50, 100);
        m_AngleHermite = new RandomHermite(100, 200);
        m_Angle = Rng.Range(0f, 360f);

        var renderer = Node.Add<SpriteRenderer>();
        m_Containers = Array.ConvertAll(m_Transforms, heading => heading.Require<BirdSpriteContainer>());
        foreach (var container in m_Containers)
        {
            renderer.Color = container.Require<SpriteRenderer>().Color;
            container.SetSpeed(speed);
            container.SetRenderer(renderer);
            // The heading nodes only hold data for the shared renderer, so they are switched off.
            container.Node.SetActive(false);
        }
        SetFolder(0);
    }

    public override void OnFixedStep()
    {
        if (--m_PortionTime < 0)
            CalcPortion(Vector3.UnitY);
        var current = m_LastPosition + m_PortionDirection;
        CalcDirection(m_LastPosition, current);
        Node.LocalPosition = m_LastPosition = current;
    }

    public override void OnStep() => m_CurContainer.Flap();

    public void SetFolder(int heading) => m_CurContainer = m_Containers[heading];

    /// <summary>Picks the next short, straight leg of the flight.</summary>
    public void CalcPortion(Vector3 originDirection)
    {
        m_PortionTime = Rng.Range(4, 9);
        var time = m_PortionTime * BirdsSpotConstant.Speed;
        m_DistanceHermite.AddTime(time);
        m_HeightHermite.AddTime(time);
        m_AngleHermite.AddTime(time);
        // Measured from where the bird is now, so legs join without a jump and small errors do not
        // build up.
        m_PortionDirection = (GetPosition(originDirection) * m_PositionScale - m_LastPosition) / m_PortionTime;
    }

    /// <summary>
    /// Gives a place on a flattened ring round the spot, raised along originDirection. For straight
    /// up, an angle of 0 lies a radius to the left, and 90 lies a fifth of a radius towards
    /// negative Z.
    /// </summary>
    public Vector3 GetPosition(Vector3 originDirection)
    {
        // A curve value of 0.5 keeps the angle, and 0.58 turns it by 0.08 * 30.5 = 2.44 degrees
        // times Speed2. The clamp caps this at 3.05 times Speed2 for a leg.
        var swerve = Maths.Clamp(m_AngleHermite.GetPosition() - 0.5f, -MostSwerve, MostSwerve);
        m_Angle = (m_Angle + swerve * SwerveDegrees * BirdsSpotConstant.Speed2) % 360;
        var radius = Maths.LerpUnclamped(
            BirdsSpotConstant.MinDistance,
            BirdsSpotConstant.MaxDistance,
            m_DistanceHermite.GetPosition()
        );
        var height = Maths.LerpUnclamped(
            BirdsSpotConstant.MinHeight,
            BirdsSpotConstant.MaxHeight,
            m_HeightHermite.GetPosition()
        );
        var (sin, cos) = MathF.SinCos(m_Angle * Maths.ToRadians);
        var (x, y) = (-originDirection.Y, originDirection.X);
        return radius * new Vector3(x * cos - y * sin, 0, (x * sin + y * cos) * Flattening) + originDirection * height;
    }

    public void CalcDirection(Vector3 previous, Vector3 current)
    {
        // Half a sector is added so that cutting to a whole sector rounds to the nearest heading:
        // 40 degrees becomes 62.5, which is sector 1.
        var wanted = Vectors.Angle((current - previous).XY()) + SectorDegrees / 2;
        var gap = Maths.DeltaAngle(m_FolderAngle, wanted);
        // Turns the shorter way by 10 degrees a step and takes the wanted angle once it is nearer
        // than that, so it cannot swing back and forth past it. A gap of 45 closes in five steps.
        m_FolderAngle = MathF.Abs(gap) < TurnPerStep ? wanted : m_FolderAngle + TurnPerStep * Maths.Sign(gap);
        var sector = (int)(m_FolderAngle / SectorDegrees);
        // Sector 0 is upward, which is child 2; Repeat wraps the rest, so sector 7 shows child 1.
        SetFolder((int)Maths.Repeat(sector + UpwardHeading, m_Containers.Length));
        // Tilts the picture by what the whole sectors leave over, so it turns between changes of
        // picture: 62.5 gives 45 - 62.5 = -17.5 degrees.
        Node.EulerAngles = new Vector3(0, 0, sector * SectorDegrees - m_FolderAngle);
    }
}
