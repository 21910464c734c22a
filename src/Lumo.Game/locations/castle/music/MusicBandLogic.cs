/*
 * Keeps the tracks now playing and derives two things from them: where on each floor music is
 * heard, and the time each music type should play at. Register and Unregister both rebuild the
 * position map and then refresh the characters' animations; Register also synchronises the
 * newcomer, and Unregister remembers its time. IsDancing answers from the map alone.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The instruments that are playing: a newcomer joins the others of its band in step, a band picks up where it
/// stopped, and those standing near a player dance.
/// </summary>
public sealed class MusicBandLogic : RegisterManagerModuleBase<MusicBandAudioClass>
{
    [Authored]
    private float m_MinDistanceForDance = 3;

    /// <summary>
    /// Player positions by floor, copied when the map is rebuilt. They do not follow a moving
    /// instrument, hence RefreshDancingOutside.
    /// </summary>
    private readonly Dictionary<int, List<Vector2>> m_PositionsMap = [];
    /// <summary>
    /// The time at which a track of each type last left, used when the next one finds no other
    /// playing.
    /// </summary>
    private readonly Dictionary<InstrumentMusicType, float> m_MusicTime = [];

    public bool Register(MusicBandAudioClass d, InstrumentMusicType musicType)
    {
        if (!Register(KeyOf(d), d))
            return false;
        // The map must be rebuilt before the refresh, or an IsDancing asked during it would answer
        // from the old places.
        RebuildPositionsMap();
        RefreshDancing();
        SyncAudio(musicType, d);
        return true;
    }

    public bool Unregister(MusicBandAudioClass d)
    {
        var time = d.GetTime();
        if (!Unregister(KeyOf(d)))
            return false;
        // Kept only for a track that really was registered, so a repeated Off does not overwrite
        // the remembered time.
        m_MusicTime[d.GetMusicType()] = time;
        RebuildPositionsMap();
        RefreshDancing();
        return true;
    }

    /// <summary>After an instrument was carried somewhere else.</summary>
    public void RefreshDancingOutside()
    {
        RebuildPositionsMap();
        RefreshDancing();
    }

    public bool IsDancing(CharacterBase character)
    {
        var position = character.Node.Position;
        if (!m_PositionsMap.TryGetValue(FloorOf(position), out var players))
            return false;
        var nearest = float.MaxValue;
        foreach (var player in players)
            nearest = MathF.Min(nearest, Vector2.Distance(player, position.XY()));
        // The limit itself is outside: at 3, a character 2 across and 2 up (about 2.83) dances,
        // one exactly 3 away does not. Players on other floors are never compared.
        return nearest < m_MinDistanceForDance;
    }

    public void RebuildPositionsMap()
    {
        m_PositionsMap.Clear();
        foreach (var track in m_ObjectsDic.Values)
        {
            var position = track.GetTransform().Position;
            var floor = FloorOf(position);
            if (!m_PositionsMap.TryGetValue(floor, out var players))
                m_PositionsMap[floor] = players = [];
            players.Add(position.XY());
        }
    }

    public void RefreshDancing()
    {
        if (RegisterManager.Find<InGameCharactersRegistrator>() is not { } characters)
            return;
        // Works on a copy, so a refresh that changes the registry does not break the loop.
        foreach (var character in characters.GetObjectsArrayCopy())
            if (character.Exists())
                character.Run<BehaviourModelBase>(static model => model.GetCurModel()?.RefreshActionAnimation());
    }

    /// <summary>Starts <paramref name="include"/> at the time of the first of its band that plays, and the rest with it.</summary>
    public void SyncAudio(InstrumentMusicType musicType, MusicBandAudioClass include)
    {
        // With tracks at 12.0 and 12.1 playing, the first one met sets the time to 12.0, and the
        // second and the newcomer are both moved to it. With none playing, the remembered time is
        // used, or 0 if there is none.
        var time = m_MusicTime.GetValueOrDefault(musicType);
        var found = false;
        foreach (var track in m_ObjectsDic.Values)
        {
            if (track == include || track.GetMusicType() != musicType)
                continue;
            if (!found)
            {
                time = track.GetTime();
                found = true;
            }
            track.SetTime(time);
        }
        include.SetTime(time);
    }

    /// <summary>
    /// Without a camera controller everything counts as floor 0.
    /// </summary>
    private static int FloorOf(Vector3 position) =>
        CameraControll.Instance.OrNull()?.Floorer.GetFloorByPosition(position) ?? 0;

    private static string KeyOf(MusicBandAudioClass track) => track.HashText;
}
