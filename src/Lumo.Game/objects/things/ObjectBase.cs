namespace Lumo.Objects;

/// <summary>The root of a thing with an identity of its own. Its id is its node's name.</summary>
public class ObjectBase : InteractableObjectWithParameters
{
    public string GetId() => Node.Name;

    /// <summary>
    /// A fixture comes with its scene and is saved by its id, with its states only; a loose thing is made from its
    /// template at a load, and its place is saved too.
    /// </summary>
    public virtual bool IsFixture => false;

    /// <summary>Renames the thing, dropping a copy's bracketed suffix: brackets mark ids in saved paths.</summary>
    public virtual void SetId(string id)
    {
        var (open, close) = (id.IndexOf('('), id.IndexOf(')'));
        Node.Name = open > 0 && close > open ? id[..(open - 1)] + id[(close + 1)..] : id;
    }

    /// <summary>Where the thing hangs: <c>World/Floor1</c>, <c>(Basket)/Inside</c>, or empty at the scene root.</summary>
    public string GetSavePath() => PathFromObject(Node.Parent, addObjectId: true);
}
