/*
 * Calls each step's hook on the running components that override it. Add appends a component to
 * its lists and notes each position in its Slots, so Remove can blank the entry without a search.
 * Run starts waiting components, closes the gaps that removals left, then walks the list.
 * Reflection finds which hooks a type overrides, once per type.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Lumo.Engine;

/// <summary>
/// The values index s_Hooks, m_Lists, m_HasGaps and the slots, so all of them must keep this order
/// and length.
/// </summary>
internal enum Step
{
    Fixed,
    Frame,
    Late,
    PreRender,
}

/// <summary>
/// One position per step, held inside the component itself; the length must cover every Step.
/// </summary>
[InlineArray(4)]
internal struct StepSlots
{
    private int m_First;
}

/// <summary>For each step, the running components that override it, in the order they were enabled.</summary>
internal sealed class StepLists
{
    private static readonly (string Name, Action<Component> Call)[] s_Hooks =
    [
        (nameof(Component.OnFixedStep), static c => c.OnFixedStep()),
        (nameof(Component.OnStep), static c => c.OnStep()),
        (nameof(Component.OnLateStep), static c => c.OnLateStep()),
        (nameof(Component.OnPreRender), static c => c.OnPreRender()),
    ];

    private static readonly ConcurrentDictionary<Type, int[]> s_Overridden = new();

    private readonly List<Component?>[] m_Lists =
    [
        [],
        [],
        [],
        [],
    ];
    private readonly bool[] m_HasGaps = new bool[s_Hooks.Length];
    private readonly Queue<Component> m_Unstarted = [];

    public void Add(Component component, bool needsStart)
    {
        if (needsStart)
            m_Unstarted.Enqueue(component);
        foreach (var step in StepsOf(component))
        {
            // The count before adding is the index the component is about to get. It must be
            // removed before it is added again, as a slot remembers one position.
            component.Slots[step] = m_Lists[step].Count;
            m_Lists[step].Add(component);
        }
    }

    /// <summary>Leaves a gap, so that a walk in progress is not disturbed.</summary>
    public void Remove(Component component)
    {
        foreach (var step in StepsOf(component))
        {
            m_Lists[step][component.Slots[step]] = null;
            m_HasGaps[step] = true;
        }
    }

    /// <summary>
    /// A component enabled by another's start is started in the same call.
    /// </summary>
    public void StartNewcomers()
    {
        while (m_Unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    /// <summary>Components enabled during the walk wait for the next one.</summary>
    public void Run(Step step)
    {
        StartNewcomers();
        CloseGaps((int)step);
        var list = m_Lists[(int)step];
        var hook = s_Hooks[(int)step].Call;
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Call(hook);
    }

    /// <summary>
    /// A hook counts as overridden when its most derived version is declared below Component. A
    /// type that overrides OnStep and OnPreRender gets [1, 3].
    /// </summary>
    private static int[] StepsOf(Component component) =>
        s_Overridden.GetOrAdd(
            component.GetType(),
            static type =>
                [
                    .. Enumerable
                        .Range(0, s_Hooks.Length)
                        .Where(step => type.GetMethod(s_Hooks[step].Name, [])!.DeclaringType != typeof(Component)),
                ]
        );

    private void CloseGaps(int step)
    {
        if (!m_HasGaps[step])
            return;
        m_HasGaps[step] = false;
        var list = m_Lists[step];
        // RemoveAll keeps the order, but later entries move down and need new slots: in [A, null,
        // C], C goes from 2 to 1.
        list.RemoveAll(static component => component is null);
        for (var i = 0; i < list.Count; i++)
            list[i]!.Slots[step] = i;
    }
}
