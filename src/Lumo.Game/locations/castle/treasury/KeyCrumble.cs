/*
 * Counts knocks on a wall, swaps child nodes to show the damage and creates a key when the wall
 * breaks. ActionDown plays shards and a sound, then passes the next count to SetCrumbleState,
 * which also serves loading and resetting. The count in m_Clicks is the state that gets saved, and
 * restoring it silently changes the look without making a key.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A crumbling wall: three knocks break it open, and the key hidden in it drops onto its hook.</summary>
public sealed class KeyCrumble : ObjectInstanceCreator
{
    private const int KnocksToBreak = 3;
    private const float ShardsDepth = -8;
    private const float ShardsSeconds = 2;
    private const float CheerDelay = 0.5f;

    private static readonly string[] Looks = ["KeyPeek1", "KeyPeek2", "KeyPeek3"];
    private const string Broken = "KeyRevealed";

    [Authored]
    private List<string> m_KnockSounds = [];

    [Authored]
    private SnapperHolder m_SnapperHolder = null!;

    private int m_Clicks;

    public int GetClicks() => m_Clicks;

    public override void ActionDown(Vector3 position, int finger)
    {
        m_Pressed = true;
        // Once the wall is broken a knock only marks the press, so knocking cannot take the count
        // past three.
        if (m_Clicks >= KnocksToBreak)
            return;
        ParticleManager.CreateEffect(
            ParticleType.RockShards,
            new Vector3(position.X, position.Y, ShardsDepth),
            ShardsSeconds
        );
        if (m_KnockSounds.Count > 0)
            SoundManager.Instance.CreateAudio(m_KnockSounds[Rng.Range(0, m_KnockSounds.Count)], 0, false, Node, true);
        SetCrumbleState(m_Clicks + 1, silent: false);
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_Clicks };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is IntMicroSaveData saved)
            SetCrumbleState(saved.ValueI, silent: true);
    }

    public override void ResetState()
    {
        base.ResetState();
        SetCrumbleState(0, silent: true);
    }

    /// <summary>Shows the wall after so many knocks; the third, heard, brings out the key.</summary>
    public void SetCrumbleState(int clicks, bool silent)
    {
        m_Clicks = clicks;
        // Each look belongs to one count: 2 shows only KeyPeek3, while 3 matches none of them and
        // turns on Broken instead.
        for (var look = 0; look < Looks.Length; look++)
            Node.Find(Looks[look])?.SetActive(clicks == look);
        Node.Find(Broken)?.SetActive(clicks >= KnocksToBreak);
        // The key comes only on a step to exactly three that is not silent, with the hook empty; a
        // load at three shows the broken wall and stops here.
        if (clicks != KnocksToBreak || silent || m_SnapperHolder.GetSnappedCount() > 0)
            return;

        var key = CreateObject();
        // The parent is set first, since the local values below are measured from it.
        key.SetParent(m_SnapperHolder.GetSnapTransform(0), keepWorld: false);
        key.LocalPosition = Vector3.Zero;
        key.LocalRotation = Quaternion.Identity;
        key.LocalScale = Vector3.One;
        foreach (var body in key.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.Refresh();
        RunChildsObjectScope<AchievementMarker>(marker =>
            marker.StartAchievement(AchievementType.SimpleAchievement, CheerDelay)
        );
    }
}
