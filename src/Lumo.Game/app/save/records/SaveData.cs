namespace Lumo.Application;

/// <summary>A whole stored file: a location, the tray, the sticker book or what travels between them.</summary>
public sealed class SaveData
{
    public string Version = "";

    /// <summary>Only a location's file has a camera position and a floor.</summary>
    public float3? CameraPosition;
    public int Floor;
    public List<DynamicObjectSaveData> DynamicObjects = [];
    public List<ObjectsStatesSaveData> ObjectsStates = [];
}

/// <summary>A stored file read for its version alone.</summary>
public sealed class SaveVersionData
{
    public string Version = "";
}
