using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Characters;

/// <summary>A person in the tray whose extra clips, such as a flapping cape's, stop too.</summary>
public class CharacterAltAnimationsSelectificator : CharacterSelectificator
{
    [Authored]
    private List<ClipPlayer> m_Animations = [];

    public void AddAnimation(ClipPlayer player) => m_Animations.Add(player);

    public override void SetGui()
    {
        base.SetGui();
        m_Animations.ForEach(StopPlayer);
    }

    public override void SetGame()
    {
        base.SetGame();
        m_Animations.ForEach(StartPlayer);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Animations.ForEach(StartPlayer);
    }
}
