/*
 * Copies a whole subtree or a single component by its authored values. A subtree takes two passes:
 * the first builds template nodes with fresh components and maps each original to its copy, and
 * the second fills in the values. Values are copied by their runtime type. The map turns
 * references within the subtree towards the copies, while entities outside it stay shared. Each
 * run has its own instance, and so its own map.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Lumo.Engine.Content;

namespace Lumo.Engine;

/// <summary>Copies subtrees and components; what pointed inside the original points inside the copy.</summary>
internal sealed class Copier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_DeepFields = new();

    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> m_Components = [];

    public static Node Copy(Node root)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(root, Node.NewTemplate(root.Name));
        // Values wait until the whole tree is mapped, because a field of the first component may
        // point at a node or component made last.
        foreach (var (from, to) in copier.m_Components)
            copier.CopyValues(from, to);
        return copy;
    }

    public static Component Copy(Component component)
    {
        // The copy has no node yet. CopyTo attaches it once the values are in, so its hooks see
        // them.
        var copy = (Component)Activator.CreateInstance(component.GetType())!;
        new Copier().CopyValues(component, copy);
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object value);

    /// <summary>
    /// A flat value holds nothing that needs a copy of its own: a struct of three floats is flat,
    /// one with a list field is not. Testing for primitives first also ends the recursion, since a
    /// primitive's own field has that same type.
    /// </summary>
    private static bool IsFlat(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || (type.IsValueType && DeepFields(type).Length == 0);

    /// <summary>
    /// Climbs through the base classes because reflection does not list a base's private fields on
    /// the derived type.
    /// </summary>
    private static FieldInfo[] DeepFields(Type type) =>
        s_DeepFields.GetOrAdd(
            type,
            static type =>
                [
                    .. type.BaseType is { } parent ? DeepFields(parent) : [],
                    .. type.GetFields(AuthoredMember.Declared).Where(field => !IsFlat(field.FieldType)),
                ]
        );

    private Node CopyTree(Node from, Node to)
    {
        m_Copies[from] = to;
        to.Tag = from.Tag;
        to.Layer = from.Layer;
        to.SetActive(from.ActiveSelf);
        to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
        foreach (var component in from.ComponentList)
        {
            var copy = to.Add(component.GetType());
            m_Copies[component] = copy;
            m_Components.Add((component, copy));
        }
        foreach (var child in from.ChildList)
            CopyTree(child, new Node(child.Name, to));
        return to;
    }

    private void CopyValues(Component from, Component to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
            member.Set(to, CopyValue(member.Get(from)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null or IImmutable or Delegate or MemberInfo || IsFlat(value.GetType()))
            return value;
        // Must come before the Entity case below, which would leave the copy pointing at a node
        // inside the original.
        if (m_Copies.TryGetValue(value, out var known))
            return known;
        return value switch
        {
            Entity => value,
            NodeEvent bound => CopyEvent(bound),
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ => CopyRecord(value),
        };
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (!IsFlat(array.GetType().GetElementType()!))
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        foreach (DictionaryEntry entry in dictionary)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private NodeEvent CopyEvent(NodeEvent bound)
    {
        var copy = (NodeEvent)CopyRecord(bound);
        copy.RemoveAllListeners();
        return copy;
    }

    private object CopyRecord(object record)
    {
        // Mapped before its fields are visited, so that a record leading back to itself ends the
        // recursion and one reached twice stays one object. The shallow copy has already brought
        // the flat fields over.
        var copy = m_Copies[record] = ShallowCopy(record);
        foreach (var field in DeepFields(record.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(record)));
        return copy;
    }
}
