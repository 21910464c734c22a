namespace Lumo.Objects;

/// <summary>The root of a thing with an identity of its own. Its id is its node's name.</summary>
public class ObjectBase : InteractableObjectWithParameters
{
    public string GetId() => Node.Name;

    /// <summary>Renames the thing, dropping a copy's bracketed suffix: brackets mark ids in saved paths.</summary>
    public virtual void SetId(string id)
    {
        var (open, close) = (id.IndexOf('('), id.IndexOf(')'));
        Node.Name = open > 0 && close > open ? id[..(open - 1)] + id[(close + 1)..] : id;
    }

    /// <summary>Where the thing hangs: <c>World/Floor1</c>, <c>(Basket)/Inside</c>, or empty at the scene root.</summary>
    public string GetSavePath() => PathFromObject(Node.Parent, addObjectId: true);
}
