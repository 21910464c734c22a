using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Shows what a thing is for while the child holds it.</summary>
public class DynamicHint : InteractableObject
{
    /// <summary>A template under "Hints/".</summary>
    [Authored]
    protected string m_HintPrefab = "";

    /// <summary>What it is counted as. Without a key it shows every time.</summary>
    [Authored]
    protected string m_HintKey = "";

    [Authored]
    protected Node m_Destination = null!;

    /// <summary>A location in which a press shows nothing.</summary>
    [Authored]
    private string m_DependantWorld = "";

    /// <summary>What it is mirrored about at the screen's edge; the thing itself when left out.</summary>
    [Authored]
    protected Node? m_Center;

    [Authored]
    protected float m_Scale = 1.4f;

    protected HintEntity? m_Hint;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_DependantWorld == "" || World.Instance.m_WorldName != m_DependantWorld)
            Show();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Hide();
    }

    public override void ResetState()
    {
        base.ResetState();
        Hide();
    }

    public override void OnDisable() => Hide();

    public void Forget() => HintsManager.Instance.FinalizeKey(m_HintKey);

    /// <summary>The hint that was started; null when one runs already or this one is refused.</summary>
    protected HintEntity? Show()
    {
        if (m_Hint is not null || (m_Center.OrNull() ?? GetParentObject()?.Node) is not { } centre)
            return null;
        return m_Hint = HintsManager.Instance.StartHint(m_Destination, centre, m_HintPrefab, m_HintKey, 0, m_Scale);
    }

    protected void Hide()
    {
        m_Hint?.Stop();
        m_Hint = null;
    }
}
