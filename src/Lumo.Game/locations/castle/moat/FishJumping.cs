using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A pond where one fish at a time leaps out of the water; a leaping fish can be caught with a touch.</summary>
public sealed class FishJumping : InteractableObject
{
    private const float ShortestWait = 3;
    private const float LongestWait = 6;

    [Authored]
    private string[] m_JumpingSounds = [];

    private PhysicsBody? m_PhysicsBody;

    [Authored]
    private Node[] m_FishTransforms = [];

    private ParticleEmitter? m_StartParticle;
    private ParticleEmitter? m_EndParticle;
    private Animator? m_Animator;
    private Routine? m_Refresh;

    public override void Init()
    {
        base.Init();
        m_StartParticle = Node.Find("JumpStartParticle")?.Get<ParticleEmitter>();
        m_EndParticle = Node.Find("JumpEndParticle")?.Get<ParticleEmitter>();
        m_Animator = Node.Get<Animator>();
        SwapFish();
        m_PhysicsBody?.EnableBy(false, HashText);
    }

    /// <summary>Chooses the fish for the next jump; only it shows, and none can be touched yet.</summary>
    public void SwapFish()
    {
        var chosen = Misc.Random(0, m_FishTransforms.Length - 1);
        for (var i = 0; i < m_FishTransforms.Length; i++)
        {
            m_FishTransforms[i].SetActive(i == chosen);
            m_FishTransforms[i].Get<PhysicsBody>()?.EnableBy(false, HashText);
        }
        m_PhysicsBody = m_FishTransforms[chosen].Get<PhysicsBody>();
    }

    /// <summary>The jump begins: the fish leaves the water and can be caught.</summary>
    public void StartParticle()
    {
        PlayJumpSound();
        m_StartParticle?.Play();
        DoRoutine(true);
        m_PhysicsBody?.EnableBy(true, HashText);
    }

    /// <summary>The fish is back in the water.</summary>
    public void EndParticle()
    {
        PlayJumpSound();
        m_EndParticle?.Play();
        DoRoutine(false);
        m_PhysicsBody?.EnableBy(false, HashText);
    }

    /// <summary>Keeps the leaping fish's touch shape on it, from the jump's start on.</summary>
    public void PhysicsRefreshMethod()
    {
        if (m_Refresh is null || m_Refresh.IsDone)
            m_Refresh = StartRoutine(RefreshForever());
    }

    public void PlayJumpSound()
    {
        if (m_JumpingSounds.Length == 0)
            return;
        var sound = m_JumpingSounds[Misc.Random(0, m_JumpingSounds.Length - 1)];
        SoundManager.Instance.CreateAudio(sound, 0, false, Node, true);
    }

    public void DoRoutine(bool e)
    {
        foreach (var body in Node.GetAll<PhysicsBody>())
            body.EnableBy(e, HashText);
    }

    /// <summary>A fish was caught: the jump ends at once, and another fish leaps a little later.</summary>
    public void RestartFish()
    {
        DoRoutine(false);
        m_Animator?.SetTrigger("Stop");
        StopAllRoutines();
        m_Refresh = null;
        SwapFish();
        StartRoutine(FishJump());
    }

    public IEnumerator<Wait> FishJump()
    {
        yield return Wait.Seconds(Misc.Random(ShortestWait, LongestWait));
        m_Animator?.SetTrigger("Start");
    }

    public override void ResetState()
    {
        base.ResetState();
        m_PhysicsBody?.EnableBy(false, HashText);
    }

    private IEnumerator<Wait> RefreshForever()
    {
        while (true)
        {
            m_PhysicsBody?.Refresh();
            yield return Wait.Frame;
        }
    }
}
