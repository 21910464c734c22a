using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>Marks a snowman part: its kind, whether it is only an outline, and the touch shapes that are its own.</summary>
public class SnowmanObjectType : CompositorObjectTypeBase
{
    [Authored]
    public SnowmanViewType m_Type;

    /// <summary>A faint outline of a part that the snowman still lacks.</summary>
    [Authored]
    public bool m_Template;

    public readonly List<PhysicsBody> m_OwnedBodies = [];

    public override void OnCreate()
    {
        RunChildsObjectScope<PhysicsBody>(body =>
        {
            if (SnowmanRooting.IsSnowmanClickBody(body) && body.GetBodyType() == PhysicsBodyType.Click)
                m_OwnedBodies.Add(body);
        });
        SetRooted();
    }

    public override int GetObjectTypeInt() => (int)m_Type;

    public override bool IsTemplatePart() => m_Template;

    public SnowmanViewType GetObjectType() => m_Type;

    /// <summary>A touch on one of the part's own shapes is the part's again, not the whole snowman's.</summary>
    public void SetRooted()
    {
        var own = InteractableObject.StaticGetParentObject(Node)?.Node ?? Node;
        foreach (var body in m_OwnedBodies)
            body.SetRoot(own);
    }
}
