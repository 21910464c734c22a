using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A resting model of the magic tree, which holds the tree in place while a spell runs.</summary>
public interface IMagicTreeIdle
{
    void Lock(bool l);
}

internal static class MagicTreeIdle
{
    /// <summary>While locked, the tree refuses every other session's model, so no finger can pick it up.</summary>
    public static void Lock(BehaviourModelBase behaviour, PlacementModelBase model, bool l)
    {
        var session = model.HashText;
        if (l)
            behaviour.LockBySession(session);
        else
            behaviour.UnLockBySession(session);
    }
}
