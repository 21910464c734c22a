/*
 * Gives buttons a click sound and a swelling while they are pressed, by way of listeners on their
 * UiTrigger. Each listener goes through AddEventTrigger, which keeps the event in m_Triggers, so
 * that OnDestroy can clear them all when the screen goes.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Objects;

/// <summary>The base of screens whose buttons click and swell under the finger.</summary>
public class GUIComponent : AdvancedMonoBehaviour_Old
{
    private const float PressedScale = 1.2f;
    private const float SwellTime = 0.3f;

    private readonly List<NodeEvent> m_Triggers = [];

    public override void OnDestroy()
    {
        foreach (var trigger in m_Triggers)
            trigger.RemoveAllListeners();
        m_Triggers.Clear();
    }

    public void SetUpButton(Component button) => SetUpButton(button.Node);

    /// <summary>
    /// Each call adds a new pair of listeners, so a button should be set up once.
    /// </summary>
    public void SetUpButton(Node button)
    {
        var trigger = button.GetOrAdd<UiTrigger>();
        AddEventTrigger(trigger, Press, PointerAction.Down);
        AddEventTrigger(trigger, Release, PointerAction.Up);

        void Press()
        {
            // Asked at each press and not at set-up, so a button may be switched on or off later.
            // The node needs a UiButton by then.
            if (!button.Require<UiButton>().Interactable)
                return;
            SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, button, true);
            ScaleUp(button, PressedScale);
        }

        void Release()
        {
            if (button.Require<UiButton>().Interactable)
                ScaleUp(button, 1);
        }
    }

    public void AddEventTrigger(UiTrigger trigger, Action action, PointerAction on) =>
        m_Triggers.Add(trigger.Add(on, action));

    /// <summary>
    /// The target is a scale and not a factor on the present one: 1.2 swells to 1.2 on all three
    /// axes however often it is called, and 1 brings back plain size.
    /// </summary>
    public static void ScaleUp(Node node, float target) => TweenLocalScale.Begin(node, SwellTime, new Vector3(target));

    /// <summary>Stretches a screen and its parent over the whole of what holds them.</summary>
    public static void Offset(Node parent, Node screen)
    {
        parent.Require<UiRect>().Fill();
        screen.Require<UiRect>().Fill();
    }
}
