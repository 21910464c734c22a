using Lumo.Engine;

namespace Lumo.Application;

/// <summary>The base of what a component keeps in a save. Field names and the class name are the stored keys.</summary>
public class StateMicroSaveData;

public class BoolMicroSaveData : StateMicroSaveData
{
    public bool ValueB;
}

public class IntMicroSaveData : StateMicroSaveData
{
    public int ValueI;
}

/// <summary>The usual form of a packed colour.</summary>
public class UIntMicroSaveData : StateMicroSaveData
{
    public uint ValueUI;
}

public class FloatMicroSaveData : StateMicroSaveData
{
    public float ValueF;
}

public class DoubleIntMicroSaveData : StateMicroSaveData
{
    public int Value1;
    public int Value2;
}

public class StringMicroSaveData : StateMicroSaveData
{
    public string ValueS = "";
}

public class Vector3MicroSaveData(Vector3 value) : StateMicroSaveData
{
    public Vector3 ValueV = value;

    public Vector3MicroSaveData()
        : this(Vector3.Zero) { }
}

public class ColorMicroSaveData : StateMicroSaveData
{
    public Color ValueC;
}
