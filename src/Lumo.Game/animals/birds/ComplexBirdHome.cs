using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>
/// The home of one kind of bird, with up to three tracks in: chicks of a brood take them in turn, so that they do not
/// all queue at one door. Nests may hand their home over to another kind.
/// </summary>
public class ComplexBirdHome : AutomaticsGardensHome
{
    [Authored]
    public VikingsChickenType m_Type;

    [Authored]
    public Node[]? m_TrackAlt1;

    [Authored]
    public Node[]? m_TrackAlt2;

    [Authored]
    public bool m_Ground = true;

    protected List<Node[]> m_Tracks = [];

    public override void OnCreate()
    {
        base.OnCreate();
        m_Tracks.Add(m_Track);
        if (m_TrackAlt1 is { Length: > 0 })
            m_Tracks.Add(m_TrackAlt1);
        if (m_TrackAlt2 is { Length: > 0 })
            m_Tracks.Add(m_TrackAlt2);
    }

    /// <summary>The tracks taken in turn: consecutive numbers go in by different doors.</summary>
    public Node[] GetTrack(int index) => m_Tracks[((index % m_Tracks.Count) + m_Tracks.Count) % m_Tracks.Count];

    public int GetTrackCount() => m_Tracks.Count;

    /// <summary>The track that runs through this point of the home, if any.</summary>
    public Node[]? TrackThrough(Node? point) =>
        point is null ? null : m_Tracks.FirstOrDefault(track => Array.IndexOf(track, point) >= 0);

    public VikingsChickenType GetChickenType() => m_Type;

    public void SetChickenType(VikingsChickenType type) => m_Type = type;

    public bool IsGroundHome() => m_Ground;
}
