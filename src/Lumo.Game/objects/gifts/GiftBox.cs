using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Objects;

/// <summary>A wrapped present: once opened it bursts, and what was inside pops out where it stood.</summary>
/// <remarks>The contents are the <see cref="GiftBoxEntity" /> components beside this one, in their order.</remarks>
public class GiftBox : InteractableObject
{
    public const string UnpackClip = "GiftUnpack";

    private const float UnpackFade = 0.3f;
    private const float UnpackSeconds = 0.7f;

    /// <summary>Far behind everything, so the box is out of sight for the frame it has left.</summary>
    private const float GoneZ = -30;

    [Authored]
    private ClipPlayer m_Animation = null!;

    private bool m_Unpacking;

    public bool IsUnpacking() => m_Unpacking;

    /// <summary>Opens the box; asking again while it opens changes nothing.</summary>
    public void Unpack()
    {
        if (m_Unpacking)
            return;
        m_Unpacking = true;
        m_Animation.OrNull()?.CrossFade(UnpackClip, UnpackFade);
        StartRoutine(UnpackAfterOpening());
        SoundManager.Instance.OrNull()?.CreateAudio(ForestSounds.XMas_Gift_Unpack, 0, false, Node.Parent, true);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        if (!m_Unpacking || IsDoomed)
            return;
        foreach (var copy in UnpackAll())
        foreach (var behaviour in copy.GetAllInChildren<BehaviourModelBase>(includeInactive: true))
            behaviour.InstantFinalization();
        SefDestruct();
    }

    /// <summary>A box caught opening is saved as what it holds, never as a box.</summary>
    public override void PreSave()
    {
        base.PreSave();
        if (!m_Unpacking)
            return;
        foreach (var copy in UnpackAll())
        foreach (var part in copy.GetAllInChildren<InteractableObject>(includeInactive: true))
            part.PreSave();
        Box().Get<DynamicObject>()?.Disable();
        SefDestruct();
    }

    private IEnumerator<Wait> UnpackAfterOpening()
    {
        yield return Wait.Seconds(UnpackSeconds);
        UnpackAll();
        var box = Box();
        var gone = box.Position with { Z = GoneZ };
        box.Position = gone;
        StaticRunChildsObjectScope<AchievementMarker>(
            box.Get<ObjectBase>(),
            marker =>
            {
                if (marker.StartAchievement(AchievementType.XMasGiftUnpack, 0) is not { } effect)
                    return;
                effect.ResetRoot();
                effect.GetGameObject()?.Position = gone;
            }
        );
        SefDestruct();
    }

    private List<Node> UnpackAll()
    {
        var parent = Box().Parent;
        List<Node> created = [];
        foreach (var entity in GetAll<GiftBoxEntity>())
            created.AddRange(entity.Unpack(parent));
        return created;
    }

    /// <summary>Lets go of whatever holds or wears the box, then destroys it.</summary>
    private void SefDestruct()
    {
        m_Unpacking = false;
        var box = Box();
        foreach (var snapper in box.GetAll<Snapper>())
            snapper.GetSnapperHolder().OrNull()?.ForcedRelease(snapper);
        foreach (var mount in box.GetAll<Mount>())
            mount.GetTrigger()?.UnMountForcedAll();
        GameObjectHelper.SafeDestroyObject(box);
    }

    private Node Box() => GetParentObject()?.Node ?? Node;
}
