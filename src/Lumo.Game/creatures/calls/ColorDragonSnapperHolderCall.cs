using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>
/// A dragon house's seat and bell: rung, it calls one free dragon to sit in it. Rung while full, its dragon looks cross.
/// It is hidden and answers nothing until the place has loaded, and while the house is being built.
/// </summary>
public class ColorDragonSnapperHolderCall : DirectCall
{
    private const string Key = "DirectHouses";
    private const string BellClip = "DShop_BellRing";
    private const float MadDelay = 1;
    private const float ArrivalBox = 0.3f;

    [Authored]
    public SnapperHolder m_SnapperHolder = null!;

    [Authored]
    public Node? m_Graphics;

    [Authored]
    public ClipPlayer? m_Animation;

    [Authored]
    public SoundType m_SoundType;

    public override void Init()
    {
        base.Init();
        Enable(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        Enable(true);
    }

    /// <summary>Shows the seat and lets its bodies answer, or hides it and silences them.</summary>
    public void Enable(bool e)
    {
        m_Graphics?.SetActive(e);
        var reason = HashText;
        foreach (var body in Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(e, reason);
    }

    public override void Call()
    {
        if (m_SnapperHolder.GetFreeSpotIndex(null) < 0)
        {
            if (m_SnapperHolder.GetAnySnappedSnapper()?.GetParentObject() is { } seated)
                seated.RunChilds<CharacterEmotions>(face => face.PlayExpressionDelayed(ExpressionType.Mad, MadDelay));
        }
        else
            base.Call();
        SoundManager.Instance.CreateAudio(m_SoundType, delay: 0, loop: false, Node, inGame: true);
        if (m_Animation is { } bell && !bell.IsPlayingClip(BellClip))
            bell.Play(BellClip);
    }

    public override void Remove(List<BehaviourModelBase> f)
    {
        RemoveNonDragons(f);
        RemoveCalledBy(f, Key);
        RemoveThisCall(f);
    }

    /// <summary>Only the dragon already sitting here may be taken.</summary>
    public override void RemoveThisCall(List<BehaviourModelBase> f)
    {
        if (m_SnapperHolder.GetAnySnappedSnapper()?.GetParentObject() is { } seated)
            f.RemoveAll(model => model.GetParentObject() != seated);
    }

    public override string GetPlacementModelName() => Key;

    public override void FlyerStart(CallBaseParameters prm)
    {
        prm.ResolveDistance = new Vector2(ArrivalBox);
        prm.Center = prm.Position = m_SnapperHolder.GetSnapTransform(0).Position;
    }

    /// <summary>Seats the dragon; one that finds the seat taken on arrival drops.</summary>
    public override void ResolveCall(BehaviourModelBase model)
    {
        if (m_SnapperHolder.GetFreeSpotIndex(null) < 0)
        {
            Log.Debug("post drag for house conflict");
            model.CreatePlacementModel("PostDrag");
            return;
        }
        model.CreatePlacementModel("");
        model.Run<Snapper>(m_SnapperHolder.Snap);
        // A flyer keeps flying while its floor is not on show, but the seat there sleeps and would never finish
        // taking it in: it sits down at once.
        if (!m_SnapperHolder.Node.IsActive)
            model.InstantFinalization();
    }
}
