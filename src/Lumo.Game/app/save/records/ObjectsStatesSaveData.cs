namespace Lumo.Application;

/// <summary>The component states of one thing.</summary>
public sealed class ObjectsStatesSaveData
{
    public string Id = "";
    public List<StateSaveData> States = [];
}

/// <summary>One component's record, and where in its thing the component is.</summary>
public sealed class StateSaveData
{
    public string Path = "";

    /// <summary>Its place among the interactables of its node.</summary>
    public int ComponentIndex;

    /// <summary>The record's class name, without a namespace.</summary>
    public string Type = "";
    public string Json = "";
}
