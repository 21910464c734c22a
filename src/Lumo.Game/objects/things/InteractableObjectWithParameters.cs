using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Designer values that many things share.</summary>
public class DataObject : Asset;

/// <summary>An interactable that reads its designer values from a shared asset.</summary>
public class InteractableObjectWithParameters : InteractableObject
{
    [Authored]
    protected DataObject? m_ParameterObject;

    public void SetParameters(DataObject? parameters) => m_ParameterObject = parameters;

    public T? GetConvertedParameters<T>()
        where T : DataObject => m_ParameterObject as T;
}
