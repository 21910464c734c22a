using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A weather machine: a tap runs it, and it puffs a cloud out into the sky, each a different kind in turn.</summary>
public sealed class BubbleMashine : ObjectInstanceCreator
{
    public const string CreateKey = "Create";
    public const string ReleaseKey = "Release";
    public const string ProcessClip = "BubbleMachineProcess";
    public const string IdleClip = "BubbleMachineIdle";

    /// <summary>The clouds go to the top floor's sky, whichever floor the machine stands on.</summary>
    public const int CloudFloor = 2;

    private const int Depths = 5;
    private const float LeastDepthAhead = 10;

    [Authored]
    private ClipPlayer m_Animation = null!;

    /// <summary>Where a new cloud waits inside the machine.</summary>
    [Authored]
    private Node m_CloudParent = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        if (!m_Animation.IsPlaying)
            SoundManager.Instance.CreateAudio(MountainSounds.Floor3.CloudsMachine, 0, false, Node, true);
        base.ActionDown(position, finger);
        m_Animation.Play(ProcessClip);
    }

    /// <summary>Nothing goes to the finger: the machine's clip makes the cloud.</summary>
    public override Node? CreateObjectInstance(Vector3 position, int finger) => null;

    public override void OnEnable()
    {
        base.OnEnable();
        AnimationKeyFrame(ReleaseKey);
    }

    public override void AnimationKeyFrame(string key)
    {
        if (key == CreateKey)
            MakeCloud();
        else if (key == ReleaseKey)
            ReleaseCloud();
    }

    private void MakeCloud()
    {
        if (m_PossibleObjectsToCreate.Count == 0)
            return;
        var cloud = CreateObject();
        cloud.SetParent(m_CloudParent, keepWorld: false);
        cloud.LocalPosition = Vector3.Zero;
        foreach (var body in cloud.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(false, HashText);
    }

    private void ReleaseCloud()
    {
        m_Animation.Play(IdleClip);
        if (m_CloudParent.Children.Count == 0)
            return;
        var cloud = m_CloudParent.Children[0];
        var floors = DestinationManager.Instance.OrNull()?.m_FloorDynamicObjects;
        if (floors is null || floors.Length <= CloudFloor)
            return;
        cloud.SetParent(floors[CloudFloor], keepWorld: true);
        // Each cloud in turn takes one of five depths, so that a few in a row do not lie in one another.
        var z = cloud.LocalPosition.Z - (m_Index % Depths + LeastDepthAhead);
        cloud.LocalPosition = cloud.LocalPosition with { Z = z };
        cloud.Get<Cloud>()?.SaveOriginalZ(z);
        foreach (var body in cloud.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(true, HashText);
        foreach (var behaviour in cloud.GetAll<BehaviourModelBase>())
            behaviour.CreatePlacementModel("PostDrag", "");
    }
}
