using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>A button that clicks aloud and shrinks its picture, its first child, while it is held.</summary>
public sealed class GuiScaleButton : UiButton
{
    private const float PressedScale = 0.8f;
    private const float ScaleTime = 0.1f;

    private readonly List<NodeEvent> m_Triggers = [];

    public override void OnStart()
    {
        var trigger = Node.GetOrAdd<UiTrigger>();
        m_Triggers.Add(trigger.Add(PointerAction.Down, Press));
        m_Triggers.Add(trigger.Add(PointerAction.Up, () => ScaleUp(1)));
    }

    public override void OnDestroy()
    {
        foreach (var trigger in m_Triggers)
            trigger.RemoveAllListeners();
        m_Triggers.Clear();
    }

    public void OnDown() { }

    private void Press()
    {
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, delay: 0, loop: false, Node, inGame: false);
        ScaleUp(PressedScale);
    }

    // The button's own node keeps its scale, so the finger does not slip off it.
    private void ScaleUp(float target) =>
        TweenAdaptive.Begin(Node.Children[0]).LocalScale(new Vector3(target), ScaleTime, fastFlips: true).Go();
}
