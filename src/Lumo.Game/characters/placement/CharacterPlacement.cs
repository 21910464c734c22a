using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>What the placement models of characters share, whichever standard model they build on.</summary>
public static class CharacterPlacement
{
    /// <summary>Shows the pose that the character's central decision chooses.</summary>
    public static void ShowPose(this PlacementModelBase model, Func<CentralBehaviourDecisionTypeBase, string> choose) =>
        model.RunCentral(central =>
        {
            var pose = choose(central);
            model.Run<CharacterAnimator>(animator => animator.SetMainAnimation(pose));
        });

    public static void RunCentral(this PlacementModelBase model, Action<CentralBehaviourDecisionTypeBase> action) =>
        model.Run<BehaviourDecisionBase>(decisions =>
        {
            if (decisions.Get<CentralBehaviourDecisionTypeBase>() is { } central)
                action(central);
        });

    /// <summary>Enters the character among those that are out in the location, or strikes it off.</summary>
    public static void SetInGame(this PlacementModelBase model, bool inGame) =>
        model.Run<CharacterBase>(character =>
        {
            var present = RegisterManager.Find<InGameCharactersRegistrator>();
            if (inGame)
                present?.Register(character);
            else
                present?.Unregister(character);
        });

    public static void SetRestingFace(this PlacementModelBase model, ExpressionType expression) =>
        model.Run<CharacterEmotions>(face => face.SetDefaultEmotion(expression));

    /// <summary>Takes the resting face from the places the character is in. The outermost has the last word.</summary>
    public static void TakeFaceFromSurroundings(this PlacementModelBase model) =>
        model.GetParent().RunParent<EmotionHub>(hub => model.SetRestingFace(hub.m_Emotion));
}
