using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The rowing boat: when the snake dragon butts it, it thuds, rocks and drifts, and those aboard laugh.</summary>
public sealed class SnakeDragonBoat : InteractableObject
{
    private const float ThudDelay = 0.1f;
    private const float SettleTime = 5.5f;
    private const float Drift = 0.01f;
    private const float LaughFrom = 0.5f;
    private const float LaughTo = 2;

    /// <summary>Plays "Hit" and "Idle".</summary>
    [Authored]
    private ClipPlayer m_Animation = null!;

    /// <summary>The dragon's head has reached the boat.</summary>
    public void Hit()
    {
        if (GetParentObject() is not { } boat || boat.IsPressed())
            return;
        SoundManager.Instance.CreateAudio(VikingSounds.GroundThud, ThudDelay, false, Node, true);
        m_Animation.Stop();
        m_Animation.Play("Hit");
        m_Animation.CrossFade("Idle", SettleTime);
        boat.Run<BehaviourModelBase>(behaviour =>
            (behaviour.CreatePlacementModel("Inertion") as WheelBarrowInertionPlacementModelBase)?.SetDirection(Drift)
        );
        boat.RunChilds<CharacterEmotions>(face =>
        {
            face.ClearCoolDowns();
            face.PlayExpressionDelayed(ExpressionType.Laugh, Rng.Range(LaughFrom, LaughTo), false, false, true);
        });
    }
}
