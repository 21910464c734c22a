/*
 * Holds calls bound from content beside listeners added in code, and runs the content calls first.
 * The nested Form does the binding: it resolves the target, gathers methods with the right number
 * of parameters, picks one by name and reads the argument. Invoke reuses that stored target,
 * method and argument each time.
 */
using System.Reflection;

namespace Lumo.Engine.Content;

/// <summary>Calls that content binds by method name, and listeners that code adds. A copy keeps only the calls.</summary>
public sealed class NodeEvent
{
    private List<Call> m_Calls = [];

    private Action? m_Listeners;

    public void AddListener(Action listener) => m_Listeners += listener;

    public void RemoveListener(Action listener) => m_Listeners -= listener;

    public void RemoveAllListeners() => m_Listeners = null;

    public void Invoke()
    {
        // A target that no longer exists is passed over. An exception from a call leaves unwrapped
        // and stops the calls and listeners after it.
        foreach (var call in m_Calls)
            if (call.Target.Exists())
                call.Method.Invoke(call.Target, BindingFlags.DoNotWrapExceptions, null, call.Arguments, null);
        m_Listeners?.Invoke();
    }

    private sealed class Call
    {
        public Entity Target = null!;
        public MethodInfo Method = null!;
        public object?[] Arguments = [];
    }

    private sealed class Form : ValueForm<NodeEvent>
    {
        /// <summary>
        /// A bare name is shorthand: "Open" is bound as {call: Open}.
        /// </summary>
        public override NodeEvent Read(Doc doc, ValueReader reader) =>
            new() { m_Calls = [.. doc.OneOrMany.Select(call => Bind(call.IsScalar ? call.Map("call", call) : call, reader))] };

        private static Call Bind(Doc doc, ValueReader reader)
        {
            var name = doc.Allow("on", "call", "with").Require("call");
            var argument = doc["with"];
            var named = References.Resolve(doc["on"] ?? doc.Scalar("."), typeof(Entity), reader.Tree);
            // Components come before their node, so Find prefers a component's method to one of
            // the same name on the node.
            Entity[] targets = named is Node node ? [.. node.GetAll<Component>(), node] : [(Entity)named];
            var offered = targets
                .SelectMany(target => Methods(target.GetType()).Select(method => (Target: target, Method: method)))
                .Where(offer => offer.Method.GetParameters().Length == (argument == null ? 0 : 1))
                .ToList();

            // With an argument, "Radius" matches the setter set_Radius. Find returns a default
            // tuple when nothing fits, hence the null test on the method.
            var (target, method) = offered.Find(offer => CallName(offer.Method) == name.Text);
            if (method == null)
                throw name.Unknown(
                    argument == null ? "method without arguments" : "method with one argument",
                    name.Text,
                    offered.Select(offer => CallName(offer.Method))
                );
            return new Call
            {
                Target = target,
                Method = method,
                Arguments = argument == null ? [] : [reader.Read(argument, method.GetParameters()[0].ParameterType)],
            };
        }

        /// <summary>A property is set by calling it by its own name.</summary>
        private static string CallName(MethodInfo method) =>
            method.Name.StartsWith("set_", StringComparison.Ordinal) ? method.Name[4..] : method.Name;

        /// <summary>
        /// This lookup leaves out private methods declared in base classes.
        /// </summary>
        private static IEnumerable<MethodInfo> Methods(Type type) =>
            type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(method => !method.IsGenericMethod);
    }
}
