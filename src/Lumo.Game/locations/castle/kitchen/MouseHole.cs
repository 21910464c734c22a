using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A hole in the wall from which a mouse peeks now and then; a touch brings it out, and out it squeaks.</summary>
public class MouseHole : InteractableObject
{
    private const float ShortestRest = 5;
    private const float LongestRest = 13;
    private const float PeekTime = 4;
    private const float PeekVolume = 0.3f;

    /// <summary>Its end is the mouse out of the hole.</summary>
    [Authored]
    private OptiTwoStateAnimation m_Animator = null!;

    /// <summary>The first is kept back: only the others are squeaked.</summary>
    [Authored]
    private string[] m_Sounds = [];

    /// <summary>Food reaches the mouse through the bodies at and below this one, and only while it is out.</summary>
    [Authored]
    private PhysicsBody m_EaterTransform = null!;

    [Authored]
    private bool m_Static;

    public bool IsStatic => m_Static;

    private bool m_PeakedOut;

    public bool IsOut => m_PeakedOut;

    public override void OnEnable()
    {
        base.OnEnable();
        Rest();
    }

    public override void ResetState()
    {
        base.ResetState();
        Rest();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_PeakedOut)
            VocalSounds(useAnim: false);
        MousePeekOut(true, silent: false);
    }

    public void MousePeekOut(bool show, bool silent)
    {
        if (!silent && show != m_PeakedOut)
            SoundManager.Instance.CreateAudio(
                CastleSounds.Floor2.MousePeekOut,
                0,
                false,
                Node,
                true,
                new Volume(PeekVolume)
            );
        m_PeakedOut = show;
        m_Animator.Play(show, fast: silent);
        m_EaterTransform.Node.EnableBodies(show, HashText);
    }

    public void EnableAutoMouseShowOut(bool on)
    {
        StopAllRoutines();
        if (on && Node.IsActive)
            StartRoutine(Peeking());
    }

    /// <summary>A mouse made static stays out and no longer comes and goes by itself.</summary>
    public void SetStatic(bool s)
    {
        EnableAutoMouseShowOut(!s);
        MousePeekOut(s, silent: true);
    }

    public void VocalSounds(bool useAnim)
    {
        if (m_Sounds.Length < 2)
            return;
        SoundManager.Instance.CreateAudio(m_Sounds[Rng.Range(1, m_Sounds.Length)], 0, false, Node, true);
    }

    private void Rest()
    {
        EnableAutoMouseShowOut(true);
        MousePeekOut(false, silent: true);
    }

    private IEnumerator<Wait> Peeking()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestRest, LongestRest));
            MousePeekOut(true, silent: false);
            yield return Wait.Seconds(PeekTime);
            MousePeekOut(false, silent: false);
        }
    }
}
