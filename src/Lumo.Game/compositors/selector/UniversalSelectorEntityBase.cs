using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>One entry of a sliding strip: its origin is its top left corner, and it is as wide as it says.</summary>
public class UniversalSelectorEntityBase : AdvancedMonoBehaviour_Old
{
    /// <summary>How far below its top edge an entry answers a finger.</summary>
    private const float TouchDepth = 5;

    [Authored]
    protected float m_Width;

    protected Vector3 m_Position;

    public virtual float GetWidth() => m_Width;

    public virtual int Compare(UniversalSelectorEntityBase other) => 0;

    public virtual bool IsPressed() => false;

    public virtual void FinalizeMove() => Node.LocalPosition = m_Position;

    /// <summary>Whether the point lies strictly inside the entry's band.</summary>
    public virtual bool CanSelect(Vector3 position)
    {
        var origin = Node.Position;
        var width = m_Width * Node.WorldScale.X;
        return origin.X < position.X
            && position.X < origin.X + width
            && origin.Y - TouchDepth < position.Y
            && position.Y < origin.Y;
    }

    /// <summary>Makes what the entry stands for and gives it the finger; null when it makes nothing.</summary>
    public virtual Node? Eject(int fingerIndex) => null;

    public void Move(float x, int index)
    {
        m_Position = new Vector3(x, 0, 0);
        FinalizeMove();
    }
}
