using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A stone block with something frozen inside: once every section is chiselled away, out it falls.</summary>
public class MultiSculpt : InteractableObject
{
    /// <summary>The end of the id of a thing still inside its block, as the block's template names it.</summary>
    public const string InsideIdEnd = "inside";

    [Authored]
    protected List<Sculpt> m_Sculpts = [];

    [Authored]
    protected DynamicObject m_ObjectInside = null!;

    [Authored]
    protected DynamicHint? m_Hint;

    public override void Init()
    {
        base.Init();
        FreezeObject();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        FreezeObject();
    }

    /// <summary>Keeps the thing inside out of play: not the place's own, and not to be touched.</summary>
    public void FreezeObject()
    {
        if (!m_ObjectInside.Exists())
            return;
        // Named after its block, it is the same thing after every load, and no other block's.
        m_ObjectInside.SetId(InsideId(m_ObjectInside.GetId()));
        m_ObjectInside.Disable();
        SwitchBodies(on: false);
    }

    /// <summary>A section broke away; with the last, the thing inside is set free and the block goes.</summary>
    public void CrushMade()
    {
        m_Hint?.Forget();
        if (m_Sculpts.Exists(section => !section.IsCrushed()) || !m_ObjectInside.Exists())
            return;
        var freed = m_ObjectInside;
        // Out of the block first, or it would go with it.
        freed.Node.SetParent(Node.Parent);
        // Out of the block, it is a thing of its own.
        if (freed.GetId().EndsWith(InsideIdEnd, StringComparison.Ordinal))
            freed.SetId(RegistratorNamesAndIds.GenerateId(RegistratorNamesAndIds.TruncateId(freed.GetId())));
        freed.Node.SetActive(true);
        freed.Enable();
        foreach (var behaviour in freed.GetAll<BehaviourModelBase>())
            behaviour.CreatePlacementModel("PostDrag");
        SwitchBodies(on: true);
        m_ObjectInside = null!;
        GameObjectHelper.SafeDestroyObject(Node);
        StaticRunChildsObjectScope<AchievementMarker>(
            freed,
            marker => marker.StartAchievement(AchievementType.CharacterCreation, 0)
        );
    }

    /// <summary>The id of the thing inside: its template's name and a number that the block's id alone decides.</summary>
    private string InsideId(string id)
    {
        var block = GetParentObject()?.GetId() ?? Node.Name;
        var hash = 2166136261u;
        foreach (var letter in block)
            hash = (hash ^ letter) * 16777619u;
        return $"{RegistratorNamesAndIds.TruncateId(id)}%{hash:x8}{InsideIdEnd}";
    }

    private void SwitchBodies(bool on) => SwitchBodies(m_ObjectInside, on, HashText);

    private static void SwitchBodies(DynamicObject thing, bool on, string reason)
    {
        foreach (var body in thing.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, reason);
    }
}
