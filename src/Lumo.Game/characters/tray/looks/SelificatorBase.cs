using Lumo.Care;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A part of a thing that has a tray look and a world look of its own.</summary>
public interface InvokeGameGuiInterface
{
    void InvokeGui();

    void InvokeGame();
}

/// <summary>Switches a thing between its still, quiet look in the tray and its lively one in the world.</summary>
public class SelificatorBase : InteractableObject
{
    public virtual void SetGui() { }

    public virtual void SetGame() { }

    protected static void StopPlayer(ClipPlayer player)
    {
        player.AutoPlay = false;
        player.Stop();
    }

    protected static void StartPlayer(ClipPlayer player)
    {
        player.AutoPlay = true;
        player.Play();
    }

    /// <summary>What nearly everything needs on entering the tray.</summary>
    protected void SetGuiUniversal()
    {
        RunChilds<CharacterMaterializer>(static statue => statue.ToSelectificator());
        Run<CharacterEyes>(static eyes => eyes.SetAnimationState(CharacterEyesState.Opened));
        Run<CharacterEmotions>(static face => face.PlayExpression(ExpressionType.Neutral_NoSound, silent: true));
        RunChilds<HeadRoller>(static roller => roller.Pause(true));
        RunChilds<WetEffect>(static drips => drips.SetOn(false));
        RunChilds<Putos>(static foam => foam.Active(PutosSpriteType.None));
        RunChilds<BubblesEffect>(static bubbles => bubbles.RefreshParticles());
        RunChilds<RandomZigZagFlyHub>(static swarm => swarm.Enable(false, CharacterSelectorPlacementModel.Reason));
        RunChilds<InvokeGameGuiInterface>(static part => part.InvokeGui());
        // A potion half drunk on the way into the tray does nothing.
        RunChilds<MagicDrinkResolver>(static resolver => resolver.SelfDestruction());
    }

    protected void SetGameUniversal()
    {
        Run<CharacterEyes>(static eyes => eyes.SetAnimationState(CharacterEyesState.Auto));
        RunChilds<HeadRoller>(static roller => roller.Pause(false));
        RunChilds<RandomZigZagFlyHub>(static swarm => swarm.Enable(true, CharacterSelectorPlacementModel.Reason));
        RunChilds<InvokeGameGuiInterface>(static part => part.InvokeGame());
    }

    protected void EnableAnimators(bool on) =>
        RunChilds<OptiCharacterAnimator>(animator => animator.EnableBySelector(on));

    /// <summary>Stands a character at ease, unless what it holds or what carries it decides its pose.</summary>
    protected void ShowIdleUnlessBusy()
    {
        if (StaticGetParentObject(Node.Parent) is DynamicObject)
            return;
        Run<BehaviourDecisionBase>(decisions =>
        {
            var busy =
                decisions.IsOn<BothHandsDecisionType>()
                || decisions.IsOn<WalkingStiltsDecisionType>()
                || decisions.IsOn<FakirDecisionType>()
                || decisions.IsOn<JugglingBallsDecisionType>()
                || decisions.IsOn<InstrumentDecisionType>();
            if (!busy)
                Run<CharacterAnimator>(static animator => animator.SetMainAnimation("Idle"));
        });
    }
}
