using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// A bed for three whose sleeping places move together: one sleeper lies in the middle, two lie apart, three each at
/// their own place.
/// </summary>
public class BedContainer : InteractableObject
{
    private const float SlideTime = 0.4f;

    /// <summary>How far two sleepers lie from the middle towards the ends.</summary>
    private const float ApartShare = 0.75f;

    [Authored]
    private List<SnapperHolder> m_SnapperHolders = [];

    /// <summary>Entry i moves the place of holder i.</summary>
    [Authored]
    private List<Node> m_MoveTransforms = [];

    private Vector3[] m_InitialPositions = [];

    public override void Init()
    {
        base.Init();
        m_InitialPositions = m_MoveTransforms.ConvertAll(place => place.LocalPosition).ToArray();
    }

    /// <summary>Moves the places to suit how many are taken. The slide is the same, silent or not.</summary>
    public void Redistribute(bool silent) => Redistribute(silent, leaving: null);

    /// <summary>A sleeper who is getting up still lies in its place for a moment, and no longer counts.</summary>
    public void Redistribute(bool silent, Snapper? leaving)
    {
        if (m_InitialPositions.Length < 3)
            return;
        var occupied = m_SnapperHolders
            .Index()
            .Where(holder => holder.Item.GetSnappedSnappers().Any(sleeper => sleeper is not null && sleeper != leaving))
            .Select(holder => holder.Index)
            .ToList();
        var targets = Targets(occupied);
        for (var i = 0; i < m_MoveTransforms.Count && i < targets.Length; i++)
        {
            if (occupied.Count > 0)
                TweenLocalPosition.Begin(m_MoveTransforms[i], SlideTime, targets[i], Easing.EaseIn);
            else
            {
                m_MoveTransforms[i].Get<TweenLocalPosition>()?.Enabled = false;
                m_MoveTransforms[i].LocalPosition = targets[i];
            }
        }
    }

    private Vector3[] Targets(List<int> occupied)
    {
        var (first, middle, last) = (m_InitialPositions[0], m_InitialPositions[1], m_InitialPositions[2]);
        if (occupied.Count >= 3)
            return [.. m_InitialPositions];
        var targets = Enumerable.Repeat(middle, m_MoveTransforms.Count).ToArray();
        if (occupied.Count == 2)
        {
            targets[occupied[0]] = ApartShare * first + (1 - ApartShare) * middle;
            targets[occupied[1]] = ApartShare * last + (1 - ApartShare) * middle;
        }
        return targets;
    }
}
