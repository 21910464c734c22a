namespace Lumo.Contact;

/// <summary>The pose of a rope or soft body. It is never part of a location's save.</summary>
public class VerletSaveData
{
    public List<VerletSaveEntity> Data = [];
}

public class VerletSaveEntity
{
    public int SequenceIndex;
    public string Path = "";
    public string State = "";
}

public class VerletAtomSave
{
    public bool Stable;
    public bool TransformPositioning;
    public bool Controllable;
    public float m_Inertion;
    public Vector3 SavePosition;
}

public class VerletControllerSave
{
    public bool m_Position;
    public Vector3 SavePosition;
}
