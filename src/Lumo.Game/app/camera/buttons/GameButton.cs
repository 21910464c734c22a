using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>A round button that rides on the view and clicks when a finger comes onto it.</summary>
public abstract class GameButton : PushUpInsideInteractable
{
    /// <summary>Where the click is heard; null for everywhere.</summary>
    protected virtual Node? ClickPlace => Node;

    public override void TouchEnters(Vector3 position)
    {
        base.TouchEnters(position);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, loop: false, ClickPlace, inGame: false);
    }

    /// <summary>For actions that release every finger, which must not happen while this one is being handled.</summary>
    internal static IEnumerator<Wait> AfterFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
