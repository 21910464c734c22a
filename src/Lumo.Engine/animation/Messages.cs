using System.Globalization;
using System.Reflection;

namespace Lumo.Engine.Animation;

/// <summary>Calls methods by name, with no argument, a whole number or a text, on all components of a node.</summary>
public static class Messages
{
    private const BindingFlags Callable = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>False when no component has such a method. A receiver's failure is logged.</summary>
    public static bool Send(Node node, string method, string? argument = null)
    {
        var receivers = Receivers(node, method, argument).ToList();
        foreach (var (component, found, arguments) in receivers)
        {
            if (component.Exists())
                component.Call(c => found.Invoke(c, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
        return receivers.Count > 0;
    }

    public static bool CanReceive(Node node, string method, string? argument = null) =>
        Receivers(node, method, argument).Any();

    private static IEnumerable<(Component, MethodInfo, object[])> Receivers(Node node, string name, string? argument)
    {
        object[][] forms =
            argument == null
                ?
                [
                    [],
                ]
            : int.TryParse(argument, CultureInfo.InvariantCulture, out var number)
                ?
                [
                    [number],
                    [argument],
                ]
            :
            [
                [argument],
            ];
        foreach (var component in node.Components)
        {
            foreach (var arguments in forms)
            {
                if (Find(component.GetType(), name, Type.GetTypeArray(arguments)) is not { } method)
                    continue;
                yield return (component, method, arguments);
                break;
            }
        }
    }

    // A base class's private methods are not found from the class derived from it.
    private static MethodInfo? Find(Type? type, string name, Type[] parameters) =>
        type == null
            ? null
            : type.GetMethod(name, Callable | BindingFlags.ExactBinding, parameters)
                ?? Find(type.BaseType, name, parameters);
}
