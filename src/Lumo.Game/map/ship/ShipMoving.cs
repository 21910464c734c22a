using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>The travel ship: it brings the child to a location and takes it back to the map.</summary>
public sealed class ShipMoving : InteractableObject
{
    /// <summary>Forward is set, backward furled.</summary>
    [Authored]
    private OptiTwoStateAnimation? m_Sails;

    /// <summary>Forward is down.</summary>
    [Authored]
    private OptiTwoStateAnimation? m_Anchor;

    /// <summary>Holds the bodies of the furled sails.</summary>
    [Authored]
    private Node? m_SailsOff;

    /// <summary>Holds the bodies of the set sails.</summary>
    [Authored]
    private Node? m_SailsOn;

    [Authored]
    private SoundType m_AnchorDownAudio = new();

    [Authored]
    private SoundType m_AnchorUpAudio = new();

    [Authored]
    private Renderer[] m_SailsRenderers = [];

    private bool m_InThisWorld;
    private Vector3 m_InitialPosition;
    private bool m_SailsOnStatus;
    private AudioElement? m_AnchorAudio;

    private ShipDynamicBehaviourModel Behaviour => Require<ShipDynamicBehaviourModel>();

    public override void Init()
    {
        base.Init();
        m_InitialPosition = Node.LocalPosition;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        SailIn(mouseRelease: true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        Node.LocalPosition = m_InitialPosition;
        SetSails(!m_InThisWorld, silent: true);
        OnAnchor(m_InThisWorld, silent: true);
        SailIn(mouseRelease: false);
    }

    /// <summary>Leaves for the map. Touches stay off until the next state switches them on.</summary>
    public void SailOut()
    {
        InputProcess.Instance.EnableInputs(false);
        m_InThisWorld = false;
        Behaviour.StartSailOut();
    }

    public void SailIn(bool mouseRelease)
    {
        m_InThisWorld = true;
        Behaviour.StartSailIn(mouseRelease);
    }

    /// <summary>Arrives from the open sea.</summary>
    public void InitialSaleIn()
    {
        Node.LocalPosition = Behaviour.OutPosition;
        SailIn(mouseRelease: false);
    }

    public void OnSignPost()
    {
        if (m_InThisWorld)
            SailOut();
        else
            SailIn(mouseRelease: false);
    }

    public void OnAnchor()
    {
        if (m_Anchor.Exists())
            OnAnchor(!m_Anchor.GetLastState(), silent: false);
    }

    public void OnAnchor(bool on, bool silent)
    {
        if (!m_Anchor.Exists())
            return;
        if (!silent && m_Anchor.GetLastState() != on)
        {
            m_AnchorAudio?.Stop();
            var sound = on ? m_AnchorDownAudio : m_AnchorUpAudio;
            m_AnchorAudio = SoundManager.Instance.CreateAudio(sound, 0, loop: false, Node, inGame: true);
        }
        m_Anchor.Play(on, fast: false);
    }

    public void OnSails()
    {
        if (m_Sails.Exists())
            SetSails(!m_Sails.GetLastState(), silent: false);
    }

    public void SetSails(bool on, bool silent)
    {
        m_Sails.OrNull()?.Play(on, fast: silent);
        if (!silent && on != m_SailsOnStatus)
        {
            var sound = on ? CastleSounds.Floor1.SailDown : CastleSounds.Floor1.SailUp;
            SoundManager.Instance.CreateAudio(sound, 0, loop: false, Node, inGame: true);
        }
        m_SailsOff.OrNull()?.EnableBodies(!on, "SailOut" + HashText);
        m_SailsOn.OrNull()?.EnableBodies(on, "SailOn" + HashText);
        m_SailsOnStatus = on;
    }

    /// <summary>Ends the sails' movement at once, and shows or hides them.</summary>
    public void ForceSailsAnimAndRenderersFinish(bool on)
    {
        SetSails(m_SailsOnStatus, silent: true);
        foreach (var renderer in m_SailsRenderers)
            renderer.Enabled = on;
    }

    /// <summary>Anchor up and sails set, or the moored look.</summary>
    public void Sailing(bool t)
    {
        OnAnchor(!t, silent: false);
        SetSails(t, silent: false);
    }

    public void SelectIsland() => Log.Debug("Select island");
}
