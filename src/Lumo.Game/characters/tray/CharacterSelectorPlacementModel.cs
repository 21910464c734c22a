/*
 * Runs a thing while it rests in the tray. Construct switches off its bodies, hangs it under the
 * shown tab if asked, shrinks and turns it to its tray pose, and gives it something to be clicked
 * by. The tab then hands out slots through SetPosition, and Update glides the thing there, or
 * InstantFinalization puts it there at once. Destruct gives back the bodies and the world look
 * when another model takes over.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Characters;

public class CharacterSelectorPlacementModelParams(bool reparent) : PlacementModelBaseParams
{
    /// <summary>Whether the thing is still to be hung under the shown tab.</summary>
    public readonly bool Reparent = reparent;
}

/// <summary>A thing at rest in the tray: small, still, out of everything's reach, and gliding to its slot.</summary>
public class CharacterSelectorPlacementModel : StandardDynamicPlacementModel
{
    /// <summary>Why bodies and swarms are off in and over the tray.</summary>
    public const string Reason = "selector";
    private const float PoseTime = 0.1f;
    private const float TouchHeight = 1.5f;
    private const float GlideSpeed = 4;
    private const float Arrived = 1e-5f;

    private bool m_Moves;
    private Vector3 m_Position;
    private bool m_BodiesDisabled;

    private ObjectToGUIBase TraySide => m_Parent.Require<ObjectToGUIBase>();

    public override void Construct()
    {
        var node = GetTransform();
        EnableBodies(false);
        if (
            m_Parameters is CharacterSelectorPlacementModelParams { Reparent: true }
            && CharacterSelection.Instance.ActiveTab is { } tab
        )
            node.SetParent(tab.Node);
        // Read after the reparenting, because a local position counts from the parent. Until
        // SetPosition gives a slot, InstantFinalization therefore leaves the thing where it
        // stands.
        m_Position = node.LocalPosition;

        var rotation = TraySide.GetSelectionRotation();
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalScale(TraySide.GetSelectionScale(drag: false), PoseTime)
            .LocalRotation(rotation, PoseTime)
            .FinishMethod(AllTweensFinished)
            .Go();
        // Only a selection body whose root is this node counts, so one belonging to a nested thing
        // does not stop the creation, while one left from an earlier stay, even inactive, does.
        if (!node.GetAllInChildren<PhysicsSelectionBody>(includeInactive: true).Exists(body => body.GetRoot() == node))
            TraySide.CreateSelectionBody(rotation, TouchHeight);
        this.SetInGame(false);
        SetProcessing(true);
        RunChilds<SelificatorBase>(static look => look.SetGui());
    }

    public void SetPosition(Vector3 position)
    {
        m_Position = position;
        // Depth jumps at once and only X and Y glide, so the drawing order is right while things
        // pass each other.
        GetTransform().LocalPosition = GetTransform().LocalPosition.WithZ(position.Z);
        m_Moves = true;
    }

    public override void Update()
    {
        // Once more, for the bodies of whatever was made or loaded after this model began.
        if (!m_BodiesDisabled)
            EnableBodies(false);
        m_BodiesDisabled = true;
        var node = GetTransform();
        if (!m_Moves)
            return;
        // At 4 units a second, a slot 2 units away takes half a second.
        node.LocalPosition = Maths.MoveTowards(node.LocalPosition, m_Position, GlideSpeed * Time.Delta);
        if (Vector3.Distance(node.LocalPosition, m_Position) < Arrived)
            m_Moves = false;
    }

    public override void InstantFinalization()
    {
        var node = GetTransform();
        node.Get<TweenAdaptive>()?.Stop();
        // m_Moves may still be set here. The next Update then measures no distance and clears it.
        node.LocalPosition = m_Position;
        node.LocalEulerAngles = TraySide.GetSelectionRotation();
        node.LocalScale = TraySide.GetSelectionScale(drag: false);
    }

    public override void Destruct()
    {
        if (m_Parent.Exists() && !m_Parent.IsDoomed)
        {
            if (m_BodiesDisabled)
                EnableBodies(true);
            RunChilds<SelificatorBase>(static look => look.SetGame());
            SetProcessing(false);
        }
        base.Destruct();
    }

    private void EnableBodies(bool on) => RunChilds<PhysicsBody>(body => body.EnableBy(on, Reason));
}
