using Lumo.Characters;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Small dragons without a body: a plain dragon and a built one, which show their poses by name.</summary>
public static class DragonFixture
{
    public const string Templates = """
        Playroom/Dragon:
          extends: Playroom/Ball
          DragonBehaviourModel: {replaces: StandardDynamicBehaviourModel}
          DragonBehaviourDecision:
          PoseLog:
        Playroom/ColorDragon:
          extends: Playroom/Ball
          ColorDragonBehaviourModel: {replaces: StandardDynamicBehaviourModel}
          ColorDragonDecition:
          PoseLog:
        """;

    public static Playthrough Room(string things) => Playroom.With("Logic: {ColorDragonLogic: }\n" + things, Templates);

    public static string Pose(this Engine.Node dragon) => dragon.Require<PoseLog>().Last;

    public static BehaviourDecisionBase Decisions(this Engine.Node dragon) => dragon.Require<BehaviourDecisionBase>();
}

/// <summary>An animator that only remembers the poses it was asked for.</summary>
public sealed class PoseLog : CharacterAnimator
{
    public string Last { get; private set; } = "";

    public override void SetMainAnimation(string pose)
    {
        Last = pose;
        base.SetMainAnimation(pose);
    }
}
