/*
 * Tracks containers by collider contact and raises their level each frame while the tap is open.
 * Touch, load, enabling and reset all go through SetPouring, which switches the stream, sound,
 * particles and fill routine together. m_IsOpen holds the wanted state and must be set before
 * SetPouring(true), or no filling starts. Subclasses can replace the stream switch, the toggle or
 * the fill loop.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A tap that a touch opens and closes. While it runs it fills whatever is held in its stream.</summary>
public class WaterStream : InteractableObject
{
    private const float LevelsPerSecond = 500;

    [Authored]
    private SoundType m_LoopSoundType;

    [Authored]
    protected Node m_LiquidStream = null!;

    /// <summary>Its colour is the colour that is poured.</summary>
    [Authored]
    protected ParticleEmitter m_Flow = null!;

    private LiquidParameters? m_LiquidParameters;
    protected readonly HashSet<LiquidContainer> m_Containers = [];
    protected bool m_IsOpen;
    private AudioElement? m_AudioLoop;

    public override void Init()
    {
        base.Init();
        m_AudioLoop = SoundManager.Instance.CreateAudioLoop(m_LoopSoundType, Node, inGame: true);
        // A load may have opened the tap before there was a sound to start.
        if (m_IsOpen)
            m_AudioLoop?.Pause(false);
    }

    /// <summary>
    /// Going by m_IsOpen, this starts the fill routine for a tap that was opened while its node was
    /// inactive.
    /// </summary>
    public override void OnEnable() => SetPouring(m_IsOpen, silent: true);

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        TogglePouring();
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own) =>
        m_Containers.UnionWith(other.GetRoot().GetAll<LiquidContainer>());

    /// <summary>
    /// Destroyed containers are swept out on any exit. A destroyed body has no root to compare, so
    /// its existence is checked first.
    /// </summary>
    public override void ColliderExits(PhysicsBody other, PhysicsBody own) =>
        m_Containers.RemoveWhere(container =>
            !container.Exists() || (other.Exists() && container.Node == other.GetRoot())
        );

    public virtual void TogglePouring()
    {
        m_IsOpen = !m_IsOpen;
        SetPouring(m_IsOpen, silent: false);
    }

    public virtual void SetPouring(bool value, bool silent)
    {
        SetStream(value);
        m_AudioLoop?.Pause(!value);
        if (value)
            m_Flow.Play();
        else
            m_Flow.Stop();

        // Stopping first keeps a repeated SetPouring(true) from running two fill routines, which
        // would double the flow.
        StopAllRoutines();
        if (value && m_IsOpen && Node.IsActive)
            StartRoutine(FillLiquidContainerMethod());
        // Turned on in play, the stream may now hide what was put down behind it.
        if (value && !silent)
            GravityManager.BringOutFromBehind(m_LiquidStream);
    }

    public virtual IEnumerator<Wait> FillLiquidContainerMethod()
    {
        while (true)
        {
            foreach (var container in m_Containers)
            {
                if (HasRoom(container))
                    container.ChangeLiquidLevel(
                        FrameAmount(LevelsPerSecond),
                        null,
                        m_LiquidParameters,
                        Misc.GetStartColor(m_Flow),
                        false
                    );
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Null clears them, and the pour then passes null.
    /// </summary>
    public virtual void SetLiquidParameters(LiquidParameters? parameters) => m_LiquidParameters = parameters?.GetCopy();

    public override void ResetState()
    {
        base.ResetState();
        m_Containers.Clear();
        SetPouring(false, silent: true);
        m_LiquidParameters = null;
        m_IsOpen = false;
    }

    /// <summary>
    /// The record carries no data: its presence means open, and null means closed.
    /// </summary>
    public override StateMicroSaveData? GetState() => m_IsOpen ? new StateMicroSaveData() : null;

    public override void ApplyState(StateMicroSaveData data)
    {
        m_IsOpen = true;
        SetPouring(true, silent: true);
    }

    protected virtual void SetStream(bool running) => m_LiquidStream.SetActive(running);

    protected void PlaySound(string name) =>
        SoundManager.Instance.CreateAudio(name, delay: 0, loop: false, Node, inGame: true);

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest whole level. A frame of 1/60 s gives 8.33
    /// at 500 a second, so 8, and 11.67 at 700, so 12.
    /// </summary>
    protected static int FrameAmount(float levelsPerSecond) => (int)(Time.Delta * levelsPerSecond + 0.5f);

    /// <summary>
    /// Existence comes first because the set can still hold a destroyed container until the next
    /// exit.
    /// </summary>
    protected static bool HasRoom(LiquidContainer container) =>
        container.Exists()
        && container.TakesFrom(LiquidContainerType.FoodSourceContainer)
        && container.GetLiquidFillRate() < LiquidContainer.Full;
}
