using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Runs routines on a component and can stop just those, leaving the component's others running.</summary>
public sealed class Coroutiner(Component parent)
{
    private readonly List<Routine?> m_Coroutines = [];
    private readonly Component m_Parent = parent;

    public void StartCoroutine(IEnumerator<Wait> routine) => m_Coroutines.Add(m_Parent.StartRoutine(routine));

    public void StopAllCoroutines()
    {
        foreach (var routine in m_Coroutines.OfType<Routine>())
            m_Parent.StopRoutine(routine);
        m_Coroutines.Clear();
    }
}
