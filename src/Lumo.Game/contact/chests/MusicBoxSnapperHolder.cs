/*
 * Spots of a box are shown or hidden by index, not by the time things arrived. Snapping, releasing
 * and loading a state each run the base step first and then ReShowInstrument, which rereads the
 * occupants and the lid and sets every spot anew.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>A box whose things share one place: only the last one put in shows, and only while the lid is open.</summary>
public class MusicBoxSnapperHolder : SnapperHolder
{
    private const float MoveTime = 0.5f;

    [Authored]
    protected ChestState? m_ChestState;

    public override string GetSnapperHolderTransformName() => "SHTransMusicBox";

    public virtual bool CheckObjectState() => m_ChestState is { m_IsOpen: true };

    /// <summary>The height to which hidden things sink.</summary>
    public virtual float GetOffset() => -0.3f;

    /// <summary>The height of the thing on show.</summary>
    public virtual float GetNextPositionY() => 0.3f;

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        ReShowInstrument();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        ReShowInstrument();
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        base.ApplyState(data);
        ReShowInstrument();
    }

    /// <summary>
    /// The highest occupied index wins; with the lid shut, NoSpot matches none, so all occupied
    /// spots sink. With spots 0 and 1 taken, 2 empty and the lid open, 0 sinks to -0.3, 1 rises to
    /// 0.3 and 2 is reset.
    /// </summary>
    public void ReShowInstrument()
    {
        var occupants = GetSnappedSnappers();
        var shown = CheckObjectState() ? occupants.FindLastIndex(occupant => occupant is not null) : NoSpot;
        for (var i = occupants.Count - 1; i >= 0; i--)
        {
            if (occupants[i] is null)
                MakeReady(m_SnapTransforms[i]);
            else
                Move(m_SnapTransforms[i], i == shown);
        }
    }

    private void MakeReady(Node spot)
    {
        // A tween still running would overwrite the scale and height set below.
        spot.GetAll<UiTween>().ForEach(tween => tween.Enabled = false);
        spot.LocalScale = Vector3.One;
        spot.LocalPosition = spot.LocalPosition.WithY(GetNextPositionY());
    }

    private void Move(Node spot, bool shown)
    {
        var place = spot.LocalPosition.WithY(shown ? GetNextPositionY() : GetOffset());
        TweenLocalScale.Begin(spot, MoveTime, shown ? Vector3.One : Vector3.Zero);
        // Bodies are refitted only once the shown spot has arrived, but switched at once below.
        TweenLocalPosition.Begin(spot, MoveTime, place, Easing.EaseIn, shown ? spot.RefitBodies : null);
        spot.EnableBodies(shown, HashText);
    }
}
