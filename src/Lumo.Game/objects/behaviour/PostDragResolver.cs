using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>One offer for a thing being let go, made at a depth.</summary>
public sealed record PostDragResolve(float Zet, ActionDelegate? Delegate);

/// <summary>Collects the offers of one release and takes the nearest that no blocking body hides.</summary>
public sealed class PostDragResolver
{
    private readonly OrderedDictionary<Entity, PostDragResolve> m_PostDragAlternatives = [];
    private readonly List<PostDragResolve> m_Refusals = [];

    /// <summary>A target that is a physics body blocks; any other offers. A target counts once.</summary>
    public void AddPostDragAlternative(Entity target, float zet, ActionDelegate? action) =>
        m_PostDragAlternatives[target] = new PostDragResolve(zet, action);

    /// <summary>
    /// Something the thing was let go over that would not take it: should no offer win, the nearest refusal that no
    /// blocking body hides is heard, and may send the thing off rather than let it fall.
    /// </summary>
    public void AddRefusal(float zet, ActionDelegate action) => m_Refusals.Add(new PostDragResolve(zet, action));

    public void ResolvePostDrag()
    {
        var nearest = float.MaxValue;
        foreach (var (target, block) in m_PostDragAlternatives)
        {
            if (target is PhysicsBody && block.Zet < nearest)
                nearest = block.Zet;
        }

        PostDragResolve? winner = null;
        foreach (var offer in m_PostDragAlternatives.Values)
        {
            if (offer.Zet < nearest)
                (winner, nearest) = (offer, offer.Zet);
        }
        m_PostDragAlternatives.Clear();
        if (winner is null)
            foreach (var refusal in m_Refusals)
            {
                if (refusal.Zet < nearest)
                    (winner, nearest) = (refusal, refusal.Zet);
            }
        m_Refusals.Clear();
        winner?.Delegate?.Invoke();
    }
}
