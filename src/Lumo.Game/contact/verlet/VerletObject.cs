using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>A part of a rope or soft body, which may add its state to the pose of its system.</summary>
public class VerletObject : AdvancedMonoBehaviour_Old
{
    /// <summary>Empty when there is nothing to keep.</summary>
    public virtual string Save() => "";

    public virtual void Load(string state) { }

    public void BaseSave(VerletSaveEntity d, string state) =>
        (d.SequenceIndex, d.Path, d.State) = (GetSequenceIndex(), GetPath(), state);

    public int GetSequenceIndex() => GetAll<VerletObject>().IndexOf(this) is >= 0 and var index ? index : int.MinValue;

    /// <summary>The way down from its system.</summary>
    public string GetPath()
    {
        Stack<string> names = [];
        for (var node = Node; node is not null && node.Get<VerletSystem>() is null; node = node.Parent)
            names.Push(node.Name);
        return string.Join('/', names);
    }
}
