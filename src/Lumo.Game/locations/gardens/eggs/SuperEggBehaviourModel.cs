using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>How a super egg moves: dragged, thrown, resting, and walking between its homes and to the poster.</summary>
public class SuperEggBehaviourModel : PrimitiveCharacterBehaviourModel
{
    private const int HomeDraws = 10000;

    protected SuperEggsHome[]? m_Homes;
    protected SuperEggPosterHome[]? m_PosterHomes;

    public SuperEggBehaviourModel()
    {
        Add<SuperEggDragPlacementModel>("InputDown");
        Add<SupperEggIdleGroundPlacementModel>("IdleGround");
        Add<SuperEggSlightMoveInPlacementModel>("SlightMoveIn");
        Add<SuperEggDropPlacementModel>("Drop");
        Add<SuperEggHomePlacementModel>("Home");
        Add<SuperEggHomeIdlePlacementModel>("HomeIdle");
        Add<SuperEggPosterHomePlacementModel>("PosterHome");
        Add<SuperEggPosterHomeNearestPlacementModel>("PosterHomeNearest");
        Add<SuperEggHomeOutToPosterPlacementModel>("HomeOutPoster");
        Add<SuperEggHomeOutToHomerPlacementModel>("HomeOutHome");
    }

    /// <summary>Every home of the place, found once: homes are fixtures and never come or go.</summary>
    public SuperEggsHome[] GetHomes() => m_Homes ??= [.. Stage.FindAll<SuperEggsHome>(includeInactive: true)];

    /// <summary>A free home to walk to, other than the one given and the poster's; none when every one is taken.</summary>
    public SuperEggsHome? GetRandomHome(SuperEggsHome? skip)
    {
        var free = GetHomes()
            .Where(home => home is not SuperEggPosterHome && home.IsHomeEmpty() && home != skip)
            .ToList();
        return free.Count == 0 ? null : free[Rng.Range(0, HomeDraws) % free.Count];
    }

    /// <summary>The nearest of the poster's homes, or any one; none when the place has no poster.</summary>
    public SuperEggPosterHome? GetPosterHome(bool nearest)
    {
        m_PosterHomes ??= [.. Stage.FindAll<SuperEggPosterHome>(includeInactive: true)];
        if (m_PosterHomes.Length == 0)
            return null;
        if (!nearest)
            return m_PosterHomes[Rng.Range(0, HomeDraws) % m_PosterHomes.Length];
        var here = Node.Position.XY();
        return m_PosterHomes.MinBy(home => Vector2.Distance(here, home.Node.Position.XY()));
    }
}
