using Lumo.Engine;

namespace Lumo.Application;

/// <summary>A hint that is started by a call, and goes by itself when it has played a few times.</summary>
public abstract class TimedHint : DynamicHint
{
    [Authored]
    protected bool m_ActionDownCatch;

    [Authored]
    protected int m_TimesToRepeat = 2;

    public override void ActionDown(Vector3 position, int finger) => m_Pressed = true;

    public override void ActionUp(Vector3 position) => m_Pressed = false;

    public virtual void StartHint()
    {
        if (Show() is { } hint)
            StartRoutine(DisableHintTimeMethod(hint.GetLength() * m_TimesToRepeat));
    }

    public virtual IEnumerator<Wait> DisableHintTimeMethod(float time) => Delayed(StopHint, time);

    public virtual void StopHint() => Hide();
}

/// <summary>A fixture's hint, which a press may start as well.</summary>
public class StaticHint : TimedHint
{
    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_ActionDownCatch)
            StartHint();
    }
}

/// <summary>The snowman kit's hint, which no press starts.</summary>
public class SnowmanStaticHint : TimedHint;
