namespace Lumo.Contact;

/// <summary>A stand in which a flag flies.</summary>
public class FlagSnapperHolder : SnapperHolder
{
    public override void SnapSilent(Snapper snapper) =>
        snapper.Run<Flag>(flag => flag.SetMountStateOnSnap(MountStates.On));
}
