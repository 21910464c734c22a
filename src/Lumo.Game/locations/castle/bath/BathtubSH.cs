using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A tub, or a spot under falling water, that bathes whoever stands in it by its bath function.</summary>
public class BathtubSH : SnapperHolder
{
    [Authored]
    protected bool m_SetWet;

    [Authored]
    private bool m_OnlyStandartChars;

    [Authored]
    private bool m_OnlyGiants;

    private BathFunction m_Function = new WaterFunction();
    protected Snapper? m_SnappedObject;

    /// <summary>With a kind named, the kind alone decides, in place of the holder's list of what it takes.</summary>
    public override bool CanSnapOnlyObjectTest(Snapper snapper)
    {
        if (!m_OnlyGiants && !m_OnlyStandartChars)
            return base.CanSnapOnlyObjectTest(snapper);
        var bather = snapper.GetParentObject();
        var giant = bather?.Get<GiantCharacter>() is not null;
        return (giant && m_OnlyGiants) || (!giant && bather?.Get<Character>() is not null && m_OnlyStandartChars);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        if (m_SetWet)
            m_Function.SnapSilent(snapper);
        m_SnappedObject = GetAnySnappedSnapper();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        if (m_SetWet)
            m_Function.Release(snapper);
        m_SnappedObject = GetAnySnappedSnapper();
    }

    public override void OnFixedStep()
    {
        if (m_SnappedObject.Exists())
            m_Function.FixedStep(m_SnappedObject);
    }

    /// <summary>Bathes again everyone already in it.</summary>
    public void Resnap()
    {
        foreach (var snapper in GetSnappedSnappers())
        {
            if (snapper.Exists())
                m_Function.SnapSilent(snapper);
        }
    }

    public void SetWet(bool on)
    {
        m_SetWet = on;
        if (on)
            Resnap();
    }

    public void SetFunction(BathFunction function)
    {
        m_Function = function;
        Resnap();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_SnappedObject = null;
    }
}
