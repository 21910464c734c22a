using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>The snake dragon's face. While its jaw hangs open it makes no other face.</summary>
public class SnakeDragonEmotions : CharacterEmotions
{
    private const float JawFade = 0.4f;

    private bool m_Enabled = true;

    /// <summary>Lets an expression skip the rest that loud faces take between plays.</summary>
    private bool m_ForcedPlay;

    public void EnableEmotions(bool e)
    {
        m_Enabled = e;
        if (e)
            return;
        foreach (var voice in GetAll<CharacterSound>())
            voice.StopAllSounds();
        Play(ExpressionType.Default, false, false, 1);
    }

    public void Open()
    {
        EnableEmotions(false);
        GetAnimation()?.CrossFade("OpenA", JawFade);
    }

    public void Close()
    {
        EnableEmotions(true);
        GetAnimation()?.CrossFade("CloseA", JawFade);
    }

    public override bool IsBusy() => !m_Enabled;

    public void SetForcedPlay(bool e) => m_ForcedPlay = e;

    public override bool CanPlay(ExpressionType type, bool silent) => m_ForcedPlay || base.CanPlay(type, silent);
}
