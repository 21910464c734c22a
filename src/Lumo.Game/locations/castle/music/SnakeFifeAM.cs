using Lumo.Characters;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The snake charmer's fife: held and played, it draws the snakes out of their pots.</summary>
public sealed class SnakeFifeAM : DepartableAM, InvokeGameGuiInterface
{
    private AudioElement? m_Audio;
    private bool m_Playing;

    // A load can hand the fife to its player before its first start, which then keeps the loop it made.
    public override void Init()
    {
        base.Init();
        if (m_Audio is null)
            CreateLoop();
    }

    // The tune is the answer to taking it up.
    public override void PlaySound(CharacterTrigger trigger) { }

    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        if (!IsPlayable(trigger) || !IsAllDeparted())
            return;
        m_Playing = true;
        if (m_Audio is null)
            CreateLoop();
        m_Audio?.Pause(false);
        Decide<SnakeFluteDecisionType>(trigger, on: true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        if (!IsPlayable(trigger))
            return;
        m_Playing = false;
        m_Audio?.Pause(true);
        Decide<SnakeFluteDecisionType>(trigger, on: false);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Playing = false;
        m_Audio?.Stop();
        CreateLoop();
    }

    public void InvokeGui() => m_Audio?.Pause(true);

    // Back from the tray it plays on only if someone was playing it.
    public void InvokeGame()
    {
        if (m_Playing)
            m_Audio?.Pause(false);
    }

    private void CreateLoop() =>
        m_Audio = SoundManager.Instance.CreateAudioLoop(m_Sound, Node, inGame: true, new RandomTime(true));
}
