using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>What a seat takes, and the pose it gives.</summary>
public class DataSnapperHolderAnimation : DataSnapperHolder
{
    [Authored]
    public bool m_LockAnimation;

    /// <summary>The first is the pose of whoever sits here.</summary>
    [Authored]
    public string[] m_StateName = [];
}
