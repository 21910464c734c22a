using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A bush with a snake in it: the snake can be touched only while it is out.</summary>
public class Snake : HiddenCharacterBush2
{
    [Authored]
    protected Node m_SnakeTransform = null!;

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        EnableSnake(on);
    }

    public override void OnFinish(bool on)
    {
        base.OnFinish(on);
        if (on)
            EnableSnake(true);
    }

    private void EnableSnake(bool on)
    {
        foreach (var body in m_SnakeTransform.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, HashText);
    }
}
