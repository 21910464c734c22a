using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A mushroom that shakes, puffs or blows up like a balloon at a touch, and then settles back.</summary>
public sealed class MushroomClick : InteractableObject
{
    public const string Shake = "Mshr_Shake";
    public const string Puff = "Mshr_Puff";
    public const string Balloon = "Mshr_Bloon";
    public const string ReverseSuffix = "Reverse";

    /// <summary>How long a mushroom plays before it settles and can be touched again.</summary>
    public const float ResetTime = 4;

    private static readonly string[] Clips = [Shake, Puff, Balloon];

    [Authored]
    private ClipPlayer m_Animations = null!;

    /// <summary>One sound for each clip, in the order shake, puff, balloon.</summary>
    [Authored]
    private SoundType[] m_SoundFX = [];

    private string m_currentAnim = "";

    /// <summary>Set while a dance waits to settle back.</summary>
    private bool m_Settling;

    /// <summary>Set once it has settled with its floor off: what was put down behind it is let fall on the way back.</summary>
    private bool m_SettledUnseen;

    public string CurrentAnimation => m_currentAnim;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        EnableBodies(false);
        StartRoutine(ResetShroom());
        var drawn = Rng.Range(0, Clips.Length);
        m_currentAnim = Clips[drawn];
        m_Animations.Play(m_currentAnim);
        if (drawn < m_SoundFX.Length)
            SoundManager.Instance.CreateAudio(m_SoundFX[drawn], 0, false, Node, true);
    }

    // The settling routine dies with the floor, so a mushroom left mid-play settles at once here: back in shape and
    // touchable again. Nothing can fall while the floor is off, so what it now hides comes out once the floor is back.
    public override void OnDisable()
    {
        if (m_Settling)
        {
            Settle(atOnce: true);
            m_SettledUnseen = true;
        }
        EnableBodies(true);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        if (!m_SettledUnseen)
            return;
        m_SettledUnseen = false;
        GravityManager.BringOutFromBehind(Node);
    }

    // The place loads with the mushroom settled: what lies where its touch shapes come back is landed in the open now.
    public override void PreSave()
    {
        if (!m_Settling)
            return;
        EnableBodies(true);
        GravityManager.BringOutFromBehind(Node);
        EnableBodies(false);
    }

    private IEnumerator<Wait> ResetShroom()
    {
        m_Settling = true;
        yield return Wait.Seconds(ResetTime);
        Settle(atOnce: false);
    }

    private void Settle(bool atOnce)
    {
        m_Settling = false;
        if (m_currentAnim != Shake)
        {
            var back = m_currentAnim + ReverseSuffix;
            m_Animations.Play(back);
            if (atOnce && m_Animations[back] is { } clip)
            {
                clip.Time = clip.Length;
                m_Animations.Sample(back);
                m_Animations.Stop();
            }
        }
        EnableBodies(true);
        // While its touch shapes were off a thing may have been put down where they now stand again; in play it is
        // let fall anew, so it lands aside or in front. Settling at a floor change moves nothing.
        if (!atOnce)
            GravityManager.BringOutFromBehind(Node);
    }

    private void EnableBodies(bool on) => RunChilds<PhysicsBody>(body => body.EnableBy(on, HashText));
}
