using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// Finds the partner of a nest box or its bird by id: the two share the part of their ids after the "%", so the pair
/// holds however often the place is saved and loaded.
/// </summary>
public class NesterRouting : InteractableObject
{
    private const char IdSeparator = '%';

    protected DynamicObject? m_RoutedObject;

    /// <summary>The partner made from that template; once found it is kept for as long as it exists.</summary>
    public DynamicObject? GetRoutedObject(string objName)
    {
        if (m_RoutedObject.Exists())
            return m_RoutedObject;
        m_RoutedObject = RegisterManager
            .Find<DynamicObjectsRegistrator>()
            ?.GetObjectByKey(objName + IdSeparator + GetOwnExtension());
        return m_RoutedObject;
    }

    /// <summary>The part of the own thing's id after the "%"; empty for a routing part on no loose thing.</summary>
    public string GetOwnExtension() =>
        GetAll<DynamicObject>().LastOrDefault() is { } thing ? RegistratorNamesAndIds.GetExtension(thing.GetId()) : "";
}
