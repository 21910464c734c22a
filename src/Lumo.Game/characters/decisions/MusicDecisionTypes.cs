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
        m_MusicType = musicType;
        SetOn(on);
    }

    public void RefreshIfItsOn()
    {
        if (!m_On)
            return;
        SetOn(false);
        SetOn(true);
    }
}

/// <summary>Plays the fife that charms snakes.</summary>
public class SnakeFluteDecisionType : MusicDecisionType;
