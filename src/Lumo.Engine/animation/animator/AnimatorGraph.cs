namespace Lumo.Engine.Animation;

/// <summary>The parameters, layers, states and transitions that <see cref="Animator"/>s share.</summary>
public sealed class AnimatorGraph : Asset
{
    internal AnimatorGraph(Parameter[] parameters, GraphLayer[] layers)
    {
        Parameters = parameters;
        Layers = layers;
    }

    internal Parameter[] Parameters { get; }
    internal GraphLayer[] Layers { get; }

    internal IEnumerable<Clip> Clips => Layers.SelectMany(l => l.States).SelectMany(s => s.Clips).Distinct();

    internal int IndexOf(string parameter)
    {
        for (var i = 0; i < Parameters.Length; i++)
        {
            if (Parameters[i].Name == parameter)
                return i;
        }
        return -1;
    }
}

internal enum ParameterKind
{
    Bool,
    Int,
    Float,
    Trigger,
}

internal sealed record Parameter(string Name, ParameterKind Kind, float Initial);

/// <summary>One state machine. It starts in its first state, and takes the first transition that is open.</summary>
internal sealed record GraphLayer(float Weight, GraphState[] States, Transition[] Transitions);
