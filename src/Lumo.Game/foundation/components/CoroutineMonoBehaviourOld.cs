using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>A component whose routines are kept by key and go on where they were when it is switched back on.</summary>
public class CoroutineMonoBehaviourOld : AdvancedMonoBehaviour_Old
{
    private readonly Dictionary<string, IEnumerator<Wait>> m_Coroutines = [];

    public override void OnEnable()
    {
        foreach (var routine in m_Coroutines.Values.ToList())
        {
            if (m_Coroutines.ContainsValue(routine) && !IsRoutineRunning(routine))
                StartRoutine(routine);
        }
    }

    public void StartCoroutine(string key, IEnumerator<Wait> routine)
    {
        StopCoroutine(key);
        if (Node.IsActive)
            StartRoutine(routine);
        m_Coroutines[key] = routine;
    }

    public void StopCoroutine(string key)
    {
        if (m_Coroutines.Remove(key, out var routine))
            StopRoutine(routine);
    }

    public void StopAllCoroutines()
    {
        StopAllRoutines();
        m_Coroutines.Clear();
    }
}
