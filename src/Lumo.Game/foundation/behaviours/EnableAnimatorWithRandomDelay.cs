using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Foundation;

/// <summary>Starts its node's clip after a random wait, so that neighbours do not move in step.</summary>
public sealed class EnableAnimatorWithRandomDelay : Component
{
    private const float LongestWait = 1.5f;

    public override void OnEnable() => StartRoutine(PlayLater());

    public override void OnDisable()
    {
        StopAllRoutines();
        Get<ClipPlayer>()?.Stop();
    }

    private IEnumerator<Wait> PlayLater()
    {
        yield return Wait.Seconds(Rng.Range(0f, LongestWait));
        Get<ClipPlayer>()?.Play();
    }
}
