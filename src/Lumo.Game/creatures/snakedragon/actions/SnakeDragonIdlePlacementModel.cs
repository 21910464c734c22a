using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>The dragon sways in its cave for a few seconds; while it chews or drinks it holds still.</summary>
public class SnakeDragonIdlePlacementModel : SnakeDragonAnimationPlacementModelBase
{
    private bool m_Pause;

    public override void Construct()
    {
        StartAnimation("Idle1", 1);
        m_LongTime = Rng.Range(3f, 6f);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (m_Destructed)
            return;
        var busy = Dragon.GetEater().IsBusy() || Dragon.GetDrinker().IsBusy();
        if (busy == m_Pause)
            return;
        m_Pause = busy;
        Dragon.GetAnimation().SetSpeed(busy ? 0 : 1);
    }
}

/// <summary>A short idle after the head was let go or the place was loaded; something livelier follows.</summary>
public class SnakeDragonIdlePlacementModelFast : SnakeDragonIdlePlacementModel
{
    public override void Construct()
    {
        base.Construct();
        m_LongTime = Rng.Range(1f, 2f);
    }

    public override void LongNewAction() => Logic.StartNewAction(true);
}
