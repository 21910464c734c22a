using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>A hedgehog just out of its home wanders a few steps to somewhere near its door.</summary>
public class HogRandomPointPlacementModel : HogMovePlacementModel
{
    private const int Tries = 101;
    private const float Roam = 3;

    /// <summary>A spot nearer than this is not worth the walk.</summary>
    private const float LeastWalk = 1;

    public override void Construct()
    {
        base.Construct();
        Play("Run");
        BuildPath();
    }

    /// <summary>A landing a few steps off, tried by moving the animal there and back; where it is, if none will do.</summary>
    public override Vector3 GetFinalPosition()
    {
        var here = OwnPosition.GetGamePosition();
        var home = Hog.GetHome();
        for (var i = 0; i < Tries; i++)
        {
            OwnPosition.SetGamePosition(here + Roam * Vectors.RandomNormal(true));
            var landing = GravityManager.Instance.GetGravityFallPosition(this, OwnObject.GetMask());
            if (landing.Collider is null || Vector2.Distance(landing.Position.XY(), here.XY()) <= LeastWalk)
                continue;
            OwnPosition.SetGamePosition(here);
            if (home is not null && home.IsInHomeRange(here.XY()))
                return landing.Position;
        }
        OwnPosition.SetGamePosition(here);
        return here;
    }

    public override void EndPointReached() => m_Parent.CreatePlacementModel("RandomPointIdle");

    public override void InstantFinalization() =>
        m_Parent.CreatePlacementModel("RandomPointIdle")?.InstantFinalization();

    public override PlacementModelBase? Interupt() => m_Parent.CreatePlacementModel("IdleGroundAlt");
}
