using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Actions for a tester's buttons.</summary>
public sealed class Testing : AdvancedMonoBehaviour_Old
{
    public void ResetPlayerPrefs()
    {
        Log.Debug("Reset player prefs ...");
        Prefs.DeleteAll();
        Prefs.Save();
    }
}
