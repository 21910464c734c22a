using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>
/// Sends every flyer circling round a point: the first three close in, on an ellipse of half-axes R and 0.7 R, the rest
/// on one twice as wide and as high. Their places drift a little now and then, and now and then jump round the ring.
/// </summary>
public class ColorDragonCallCenterRadius : ColorDragonCallBase
{
    private const int PriorDragons = 3;
    private const float SignalDelay = 1;
    private const int StepsPerDrift = 100;
    private const int StepsPerNewPlace = 500;
    private const float DriftDegrees = 20;

    [Authored]
    public Node m_FlyCenterTransform = null!;

    [Authored]
    public float m_CenterRadius = 5;

    [Authored]
    public float m_ElipsoidYMul = 0.7f;

    /// <summary>The order in which the flyers were listed as the call began, or null between calls.</summary>
    private static List<BehaviourModelBase>? s_CalledInOrder;

    public override void Call()
    {
        if (ColorDragonLogic.Instance is not { } logic)
            return;
        // Each flyer called leaves its list and joins the flyers' at the end, so the order is kept aside: without
        // it every flyer would find itself last, and none would circle close.
        s_CalledInOrder = [.. Listed(logic).SelectMany(list => list)];
        try
        {
            foreach (var model in s_CalledInOrder.ToList())
                Call(model);
        }
        finally
        {
            s_CalledInOrder = null;
        }
    }

    public override void Call(BehaviourModelBase model) => Take(model, "AutoFly");

    public override void FlyerStart(CallBaseParameters prm)
    {
        prm.Center = m_FlyCenterTransform.Position;
        prm.Normal = FlyerCalcNormal(prm);
        prm.Position = FlyerCalcPosition(prm);
    }

    public override void FlyerFixedUpdate(CallBaseParameters prm)
    {
        var turn = prm.Hash + AdvancedTime.Instance.GetFixedFrame();
        if (turn % StepsPerDrift == 0)
        {
            prm.Normal = Vectors.Rotate(prm.Normal, Rng.Range(-DriftDegrees, DriftDegrees));
            prm.Position = FlyerCalcPosition(prm);
        }
        if ((turn + 1) % StepsPerNewPlace == 0)
        {
            prm.Normal = FlyerCalcNormal(prm);
            prm.Position = FlyerCalcPosition(prm);
        }
    }

    /// <summary>Sounds first, then calls a second later: a bell or a horn may override it with its own sound.</summary>
    public virtual void Signal() => StartRoutine(Delayed(Call, SignalDelay));

    /// <summary>The first three dragons listed circle closest.</summary>
    public static bool IsPrior(CallBaseParameters? prm)
    {
        if (ColorDragonLogic.Instance is not { } logic)
        {
            Log.Error("HIDDEN. isprior ColorDragonLogic.Instance");
            return false;
        }
        if (prm is null)
        {
            Log.Error("HIDDEN. isprior prm.Model");
            return false;
        }
        var index = s_CalledInOrder?.IndexOf(prm.Model) ?? -1;
        return (index >= 0 ? index : logic.GetDragonIndex(prm.Model)) < PriorDragons;
    }

    private static Vector2 FlyerCalcNormal(CallBaseParameters prm) =>
        Vectors.Rotate(new Vector2(IsPrior(prm) ? 1 : 2, 0), Rng.Range(0f, 360f));

    private Vector3 FlyerCalcPosition(CallBaseParameters prm)
    {
        var height = IsPrior(prm) ? m_ElipsoidYMul : m_ElipsoidYMul * 0.5f;
        return prm.Center + new Vector3(prm.Normal.X * m_CenterRadius, prm.Normal.Y * height * m_CenterRadius, 0);
    }
}

/// <summary>A gong: struck, it rings and every flyer comes to circle round it.</summary>
public class VikingsGongCall : ColorDragonCallCenterRadius
{
    [Authored]
    public ClipPlayer m_Animation = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Ring(m_Animation);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Ring(m_Animation);
    }

    public static void Ring(ClipPlayer animation)
    {
        animation.Stop();
        animation.Play("GongRun");
    }
}
