/*
 * Holds the flags for making music. Each change sets the central decision on once more if it is on
 * already, then refreshes the pose. InstrumentDecisionType also keeps the kind of music, and
 * SnakeFluteDecisionType signs its character on and off with SnakeFluteLogic.
 */
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Characters;

public enum InstrumentMusicType
{
    MedievalOrchestra,
    SingleFlute,
    RockBand,
}

/// <summary>A flag for making music, which a standing character takes up at once.</summary>
public abstract class MusicDecisionType : BoolDecisionType
{
    public override void SetOn(bool on)
    {
        base.SetOn(on);
        if (m_Parent.Get<CentralBehaviourDecisionTypeBase>() is { } central && central.IsOn())
            central.SetOn(true);
        RefreshAnimation();
    }
}

/// <summary>Plays an instrument.</summary>
public class InstrumentDecisionType : MusicDecisionType
{
    private InstrumentMusicType m_MusicType;

    public InstrumentMusicType GetMusicType() => m_MusicType;

    public void SetOn(bool on, InstrumentMusicType musicType)
    {
        // Stored first, so that whatever the refresh in SetOn sets going already finds the new
        // type.
        m_MusicType = musicType;
        SetOn(on);
    }

    public void RefreshIfItsOn()
    {
        if (!m_On)
            return;
        // Switching off and on runs the whole refresh twice, the second time with the flag on
        // again; the music type is kept.
        SetOn(false);
        SetOn(true);
    }
}

/// <summary>Plays the fife that charms snakes, and so tells the snakes whom to watch.</summary>
public class SnakeFluteDecisionType : MusicDecisionType
{
    public override void SetOn(bool on)
    {
        base.SetOn(on);
        Tell(on);
    }

    public override void ResetState()
    {
        // The base method only clears the flag, so the snakes must be told separately.
        base.ResetState();
        Tell(false);
    }

    private void Tell(bool on)
    {
        if (
            m_Parent.Node.Get<CharacterBase>() is not { } character
            || RegisterManager.Find<SnakeFluteLogic>() is not { } snakes
        )
            return;
        if (on)
            snakes.Register(character);
        else
            snakes.Unregister(character);
    }
}
