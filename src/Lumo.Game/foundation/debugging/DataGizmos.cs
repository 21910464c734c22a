/*
 * Exposes four on/off settings that live in Prefs as integers, each under its own key. The getters
 * and setters go through Read and Write and keep no copy, so each read asks the store.
 */
using Lumo.Engine.Storage;

namespace Lumo.Foundation;

/// <summary>Stored switches for the drawing aids of each family of objects.</summary>
public static class DataGizmos
{
    /// <summary>
    /// The getter and setter must name the same key, or a written value is not read back.
    /// </summary>
    public static bool m_DrawGravityObjects
    {
        get => Read("Gizmos_Gravity_Object");
        set => Write("Gizmos_Gravity_Object", value);
    }

    public static bool m_DrawInteractableObjects
    {
        get => Read("Gizmos_Interactable_Object");
        set => Write("Gizmos_Interactable_Object", value);
    }

    public static bool m_DrawSnapperHolders
    {
        get => Read("Gizmos_Snapper_Holder");
        set => Write("Gizmos_Snapper_Holder", value);
    }

    public static bool m_DrawMovingObjects
    {
        get => Read("Gizmos_Moving_Objects");
        set => Write("Gizmos_Moving_Objects", value);
    }

    /// <summary>
    /// Only a stored 1 means on.
    /// </summary>
    private static bool Read(string key) => Prefs.GetInt(key) == 1;

    private static void Write(string key, bool on) => Prefs.SetInt(key, on ? 1 : 0);
}
