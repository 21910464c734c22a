using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A thing worn on the mouth, whose two points meet its corners.</summary>
public class MouthMount : Mount
{
    [Authored]
    private Node m_Left = null!;

    [Authored]
    private Node m_Right = null!;

    public Node GetLeft() => m_Left;

    public Node GetRight() => m_Right;
}
