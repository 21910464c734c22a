using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A chest whose lid swings at a tap. What is inside shows, and can be touched, only while it is open.</summary>
public class ChestState : InteractableObject
{
    private const float ShowDelay = 0.2f;
    private const float HideDelay = 0.3f;

    [Authored]
    public bool m_IsOpen = true;

    [Authored]
    protected Node m_ObjectsSH = null!;

    /// <summary>Its clip ends with the lid shut.</summary>
    [Authored]
    protected OptiTwoStateAnimation m_Animator = null!;

    private Routine? m_PendingChange;

    public bool IsOpen() => m_IsOpen;

    public override void Init()
    {
        base.Init();
        // A chest that swaps its looks itself, as a suitcase does, has no lid clip.
        m_Animator.OrNull()?.SetAnimationEndMethod(LidSettled);
    }

    /// <summary>
    /// The open lid stands up taller than the shut one, over what came to rest behind the chest while it was shut:
    /// once it has swung up, that comes out from behind it. A silent toggle, as a load makes, plays no end.
    /// </summary>
    private void LidSettled(bool shut)
    {
        if (!shut)
            GravityManager.BringOutFromBehind(Node);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_IsOpen = !m_IsOpen;
        ToggleChestSilent(m_IsOpen, silent: false);
    }

    public void Close()
    {
        m_IsOpen = false;
        ToggleChestSilent(false, silent: false);
    }

    public virtual void ToggleChestSilent(bool open, bool silent)
    {
        StopRoutine(m_PendingChange);
        m_PendingChange = null;
        if (silent || !Node.IsActive)
            ShowContents(open);
        else
            m_PendingChange = StartRoutine(DelayedMethod(() => ShowContents(open), open ? ShowDelay : HideDelay));
        CalcColliders(open);
        if (!silent)
            SoundManager.Instance.CreateAudio(
                open ? CastleSounds.ChestOpen : CastleSounds.ChestClose,
                0,
                false,
                Node,
                true
            );
        m_Animator.Play(!open, silent);
    }

    public void CalcColliders(bool open) => m_ObjectsSH.EnableBodies(open, "chest");

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_IsOpen };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not BoolMicroSaveData state)
            return;
        m_IsOpen = state.ValueB;
        ToggleChestSilent(m_IsOpen, silent: true);
    }

    public override void ResetState() => StopAllRoutines();

    // Leaving the floor ends the wait, and an open chest would stay empty.
    public override void OnDisable()
    {
        if (m_PendingChange is not null && !m_ObjectsSH.IsDoomed)
            ShowContents(m_IsOpen);
    }

    private void ShowContents(bool shown)
    {
        m_PendingChange = null;
        m_ObjectsSH.LocalScale = shown ? Vector3.One : Vector3.Zero;
        if (shown)
            m_ObjectsSH.RefitBodies();
    }
}
