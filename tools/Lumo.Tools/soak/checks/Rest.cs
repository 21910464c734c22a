/*
 * Polls the running game through the caller's wait until nothing is held, and throws if a hold
 * outlasts the patience. Held reads the game's shared managers afresh at each poll and words every
 * hold as text; Await decides when to stop and which holds a moving thing excuses.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>With no finger down the game comes to rest: no lock, drag or frame-rate key outlasts the motion that took it.</summary>
internal static class Rest
{
    private const int PatienceSeconds = 20;

    public static void Await(Action waitASecond)
    {
        // Counting from 1 makes the throw possible only after the twentieth wait; earlier rounds
        // just poll again.
        for (var waited = 1; ; waited++)
        {
            var before = Behaviours().ToDictionary(thing => thing, thing => thing.Node.LocalPosition);
            waitASecond();
            if (Held(owners: []).FirstOrDefault() == null)
                return;
            if (waited < PatienceSeconds)
                continue;
            // Only the last wait counts: a thing whose local position differs from the snapshot is
            // still moving, so its holds are excused. One that appeared since is compared with the
            // default position.
            var moving = Behaviours().FindAll(thing => before.GetValueOrDefault(thing) != thing.Node.LocalPosition);
            if (Held(moving).ToList() is [_, ..] held)
                throw new PlaythroughException($"Still held after {waited} s of rest: {string.Join("; ", held)}.");
            return;
        }
    }

    private static List<BehaviourModelBase> Behaviours() => Stage.FindAll<BehaviourModelBase>(includeInactive: true);

    /// <summary>
    /// Runs lazily, so the poll in Await stops at the first hold, while the final check lists them
    /// all.
    /// </summary>
    private static IEnumerable<string> Held(List<BehaviourModelBase> owners)
    {
        var states = StateManager.Instance;
        if (states.IsChanging || Fader.Instance.IsOn() || (states.GetState() is GamePlayState && !Visit.IsOnShow))
            yield return $"the curtain over {states.GetState()}";
        if (!Visit.IsOnShow)
            yield break;

        if (!InputProcess.Instance.InputsEnabled)
            yield return "the ban on touches";
        foreach (var thing in Behaviours().Except(owners).Where(thing => thing.GetLockSession() != ""))
            yield return $"the lock \"{thing.GetLockSession()}\" on {thing.Node.Path} in {thing.GetCurModelType()}";
        foreach (var drag in RegisterManager.Find<DragObjectsRegistrator>()!.GetObjects().Values)
            yield return $"the drag of {drag.GetTransform().Name}";
        foreach (var carried in DestinationManager.Instance.m_DraggingFolder.Children)
            if (carried.Get<BehaviourModelBase>() is { } thing && !owners.Contains(thing))
                yield return $"{carried.Name} in the dragging folder in {thing.GetCurModelType()}";
        foreach (var key in FrameManager.Instance.Keys.Where(key => !owners.Exists(owner => Owns(owner, key))))
            yield return $"the frame-rate key \"{key}\"";
    }

    /// <summary>
    /// A key belongs to a thing when it ends in its current model's hash text; without a model it
    /// owns none.
    /// </summary>
    private static bool Owns(BehaviourModelBase thing, string key) =>
        thing.GetCurModel() is { } model && key.EndsWith(model.HashText, StringComparison.Ordinal);
}
