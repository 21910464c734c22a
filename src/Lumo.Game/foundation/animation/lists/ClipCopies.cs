using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Foundation;

/// <summary>The copies of clips on a player, oldest first. Playing copies lets a clip fade into itself.</summary>
internal sealed class ClipCopies(ClipPlayer player)
{
    private const float StillPoseLength = 0.0001f;

    private readonly List<Clip> m_Copies = [];

    public ClipState? Newest => m_Copies is [.., var newest] ? player[newest.Name] : null;

    public void FadeTo(Clip clip, string name, float seconds, bool dropEarlier)
    {
        if (!player.Enabled)
            ReplayNewest();
        if (dropEarlier)
            Clear();
        var copy = clip.Copy();
        copy.Name = name + copy.Hash;
        m_Copies.Add(copy);
        player.AddClip(copy, copy.Name);
        player.CrossFade(copy.Name, seconds);
    }

    /// <summary>Drops all but the newest, which starts over. False when there is none.</summary>
    public bool Restart()
    {
        if (m_Copies.Count == 0)
            return false;
        DropOlder(_ => true);
        ReplayNewest();
        return true;
    }

    /// <summary>Drops copies as they fade out. When only a still pose is left, the player has no more to do.</summary>
    public IEnumerator<Wait> Tidy()
    {
        while (true)
        {
            DropOlder(copy => !player.IsPlayingClip(copy.Name));
            if (m_Copies.Count <= 1)
                break;
            yield return Wait.Frame;
        }
        if (m_Copies is [{ Length: < StillPoseLength }])
            player.Freeze();
    }

    public void Clear()
    {
        while (m_Copies.Count > 0)
            Drop(0);
    }

    private void ReplayNewest()
    {
        player.Enabled = true;
        if (m_Copies is not [.., var newest])
            return;
        player.Stop();
        player.Play(newest.Name);
    }

    private void DropOlder(Predicate<Clip> when)
    {
        for (var i = m_Copies.Count - 2; i >= 0; i--)
        {
            if (when(m_Copies[i]))
                Drop(i);
        }
    }

    private void Drop(int index)
    {
        player.RemoveClip(m_Copies[index].Name);
        m_Copies[index].Destroy();
        m_Copies.RemoveAt(index);
    }
}
