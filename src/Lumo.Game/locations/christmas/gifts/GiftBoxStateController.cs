/*
 * Switches groups of nodes on and off according to the GiftBoxTimer on the same node, which must
 * be there when OnCreate runs. OnStart picks the first state and, unless the target time has
 * passed, registers for the timer's callbacks, which drive the later changes. The countdown nodes
 * and the gift with its effects exclude each other: ShowGift turns one group off and the other on.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>Shows nothing before the start time, a glowing countdown until the target time, and then the gift.</summary>
public class GiftBoxStateController : Component
{
    [Authored]
    private Node? _systemGo;

    [Authored]
    private Node? _particlesGo;

    [Authored]
    private Node? _lightsGo;

    [Authored]
    private Node? _glowGo;

    [Authored]
    private Node? _timerGo;

    [Authored]
    private WorldText? _txtTimer;

    [Authored]
    private Node? _giftBox;

    private List<PhysicsBody> colliders = [];
    private GiftBoxTimer _timer = null!;
    private bool isLaunched;

    public bool IsLaunched => isLaunched;

    public override void OnCreate()
    {
        _timer = Node.Get<GiftBoxTimer>() ?? throw new InvalidOperationException($"{Node.Name} has no gift timer.");
        colliders = Node.GetAll<PhysicsBody>();
    }

    public override void OnStart()
    {
        CheckTooEarly(_timer.IsTooEarly());
        if (_timer.IsComplete())
        {
            ShowGift();
            return;
        }
        _timer.AddEventListener(GiftTimerEvent.ON_COMPLETE, OnComplete);
        _timer.AddEventListener(GiftTimerEvent.ON_TICK, OnTick);
        ToggleEffects(false);
        _giftBox?.SetActive(false);
        ToggleTimer(true);
    }

    public void ToggleEffects(bool on)
    {
        _systemGo?.SetActive(on);
        _particlesGo?.SetActive(on);
        _lightsGo?.SetActive(on);
    }

    public void ToggleTimer(bool on)
    {
        _timerGo?.SetActive(on);
        _glowGo?.SetActive(on);
    }

    public void CheckTooEarly(bool tooEarly)
    {
        // When the start time has passed this changes only the flag and no node, so a waiting
        // countdown appears on the following tick, about a second later.
        isLaunched = !tooEarly;
        if (!tooEarly)
            return;
        ToggleEffects(false);
        ToggleTimer(false);
        _giftBox?.SetActive(false);
    }

    public void OnTick()
    {
        GiftBoxTimer.Trace("onTick");
        if (isLaunched)
        {
            ToggleEffects(false);
            ToggleTimer(true);
        }
        else
            CheckTooEarly(_timer.IsTooEarly());
        // Checked after the toggles above, so at the target time the gift overrides the countdown
        // they have just shown.
        if (_timer.IsComplete())
        {
            GiftBoxTimer.Trace("Complete");
            ShowGift();
        }
        if (_txtTimer is not null)
            _txtTimer.Text = _timer.GetTimeInSecondScope();
    }

    public void OnComplete()
    {
        // A set timer calls this on every step once the target time is reached, so ShowGift must
        // stay repeatable.
        GiftBoxTimer.Trace("OnComplete");
        ShowGift();
    }

    private void ShowGift()
    {
        ToggleEffects(true);
        ToggleTimer(false);
        _giftBox?.SetActive(true);
    }
}
