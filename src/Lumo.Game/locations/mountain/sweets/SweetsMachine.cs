using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// An ice-cream machine: a tap sets it churning, its clip makes a cone inside, pours a topping on it and lets the
/// child pull it out. Only the machine itself puts an ice cream in its spot.
/// </summary>
public class SweetsMachine : SnapperHolderNoSnap
{
    public const string CreateKey = "Create";
    public const string PourKey = "Pour";
    public const string FinishedKey = "Finished";

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private ObjectInstanceCreator m_IceCreamCreator = null!;

    [Authored]
    private string m_ProcessAnimation = "SweetsMachine_IceCreamProcess";

    [Authored]
    private string m_ReleaseAnimation = "SweetsMachine_IceCreamEnd";

    /// <summary>The ice cream in the machine, ready or not.</summary>
    public IceCreamShape? GetIceCream() => GetAnySnappedSnapper()?.GetParentObject()?.Get<IceCreamShape>();

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
        if (GetAnySnappedSnapper() is not null)
            return;
        m_Animation.Play(m_ProcessAnimation);
        SoundManager.Instance.CreateAudio(MountainSounds.Floor2.IceMachinePlay, 0, false, Node, true);
    }

    public override void AnimationKeyFrame(string key)
    {
        base.AnimationKeyFrame(key);
        switch (key)
        {
            case CreateKey:
                MakeIceCream();
                break;
            case PourKey when GetIceCream() is { } iceCream:
                iceCream.SetRandomTopping();
                iceCream.ShowTopping();
                break;
            case FinishedKey when GetIceCream() is { } iceCream:
                EnableBodies(iceCream.Node, true);
                break;
        }
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Animation.Play(m_ReleaseAnimation);
        SoundManager.Instance.CreateAudio(MountainSounds.Floor2.IceMachineTake, 0, false, Node, true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (GetSnapTransform(0).Children.Count == 0 || m_Animation[m_ProcessAnimation] is not { } process)
            return;
        m_Animation.Play(m_ProcessAnimation);
        process.NormalizedTime = 1;
    }

    private void MakeIceCream()
    {
        var iceCream = m_IceCreamCreator.CreateObject();
        EnableBodies(iceCream, false);
        if (iceCream.GetInChildren<Snapper>() is { } snapper)
            Snap(snapper);
        iceCream.Get<IceCreamShape>()?.SetRandomBottom();
        iceCream.Get<IceCreamShape>()?.SetRandomTopping();
    }

    /// <summary>Held off under the machine's own reason, so that it cannot be grabbed while it is being made.</summary>
    private void EnableBodies(Node iceCream, bool on)
    {
        foreach (var body in iceCream.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, HashText);
    }
}
