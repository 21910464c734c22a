using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The spots where a tree's fruit hangs. A fruit, grown or put up by the child, goes to a random point of the crown,
/// clear of the others where it can, tilted a little, with a sound and a puff of blossom.
/// </summary>
public class GardenTreeFruitsSH : GardenTreeNesterSH
{
    private const int BodyDraws = 1000;
    private const int SoundDraws = 10000;
    private const int PlaceTries = 100;
    private const float MostTilt = 35;
    private const float EffectTime = 2;

    /// <summary>The node whose bodies outline where on the crown fruit may hang.</summary>
    [Authored]
    protected Node m_SHPhysicsBodies = null!;

    /// <summary>The least distance between two fruits.</summary>
    [Authored]
    protected float m_FruitSpacing = 0.5f;

    [Authored]
    protected string[] m_GrowSound =
    [
        ForestSounds.Floor2.SproutAp1,
        ForestSounds.Floor2.SproutAp2,
        ForestSounds.Floor2.SproutAp3,
        ForestSounds.Floor2.SproutAp4,
    ];

    /// <summary>Added to each fruit's random tilt, in degrees.</summary>
    [Authored]
    protected float m_RotationAdd;

    public override void Snap(Snapper snapper)
    {
        var index = GetFreeSpotIndex(snapper);
        if (index < 0 || index >= m_SnapTransforms.Count)
            return;
        var spot = m_SnapTransforms[index];
        // The depth is the spot's own: the sort below gives each its place among the others.
        spot.Position = GetRandomPosition().WithZ(spot.Position.Z);
        snapper.Node.Position = spot.Position;
        spot.LocalEulerAngles = new Vector3(0, 0, Rng.Range(-MostTilt, MostTilt) + m_RotationAdd);
        spot.LocalScale = Vector3.One;
        if (m_GrowSound.Length > 0)
            SoundManager.Instance.CreateAudio(
                m_GrowSound[Rng.Range(0, SoundDraws) % m_GrowSound.Length],
                0,
                false,
                Node,
                true
            );
        ParticleManager.CreateEffect(ParticleType.GARD_FruitAppear, spot.Position, EffectTime);
        snapper.OnSnapped(this, spot, effect: true);
        SnapSilent(snapper);
        Sort();
    }

    /// <summary>
    /// A point inside one of the crown's bodies at least the fruit spacing from every fruit; on a crowded crown, the
    /// farthest from the others of a hundred tries. Nought when the crown has no bodies.
    /// </summary>
    public Vector3 GetRandomPosition()
    {
        var bodies = m_SHPhysicsBodies.GetAllInChildren<PhysicsBody>(includeInactive: false).ToList();
        var taken = GetTakenPositions();
        var (best, bestDistance) = (Vector3.Zero, 0f);
        if (bodies.Count == 0)
            return best;
        for (var attempt = 0; attempt < PlaceTries; attempt++)
        {
            var point = bodies[Rng.Range(0, BodyDraws) % bodies.Count].GetRandomPoint();
            var distance = LeastDistance(point, taken);
            if (distance >= m_FruitSpacing)
                return point.WithZ(0);
            if (distance > bestDistance)
                (best, bestDistance) = (point.WithZ(0), distance);
        }
        return best;
    }
}
