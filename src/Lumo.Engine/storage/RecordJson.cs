/*
 * Turns records into JSON and back by reflection. WriteValue and ReadValue mirror each other: both
 * recurse through lists and nested records and take keys and fields from Layout, so a change to
 * how one writes a kind of value needs its match in the other. The Read overloads end in the
 * private one, which turns conversion failures into JsonException. Layouts are kept in s_Layouts
 * once worked out.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumo.Engine.Storage;

/// <summary>
/// Plain records as JSON: public fields in declaration order, base class first, except <c>[NonSerialized]</c> ones.
/// A nested record is written as its field's declared type, and a struct whole.
/// </summary>
public static class RecordJson
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (string Key, FieldInfo Field)[]> s_Layouts = new();

    public static string Write(object record, bool indented = false)
    {
        using var text = new MemoryStream();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // The writer buffers, so this block disposes it before the stream's bytes are taken;
        // otherwise the end of the text could be missing.
        using (var json = new Utf8JsonWriter(text, options))
            WriteValue(json, record, record.GetType());
        return Encoding.UTF8.GetString(text.ToArray());
    }

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <summary>Reads a record. A field whose key is missing or null keeps its default; unknown keys are skipped.</summary>
    /// <exception cref="JsonException">The text is empty, cut off, or holds a value of the wrong kind.</exception>
    public static object Read(string text, Type type)
    {
        using var document = JsonDocument.Parse(text);
        return Read(document.RootElement, type);
    }

    /// <summary>Reads a record from JSON that has been looked into already.</summary>
    /// <exception cref="JsonException">It holds a value of the wrong kind.</exception>
    public static T Read<T>(JsonElement json) => (T)Read(json, typeof(T));

    private static object Read(JsonElement json, Type type)
    {
        try
        {
            // ReadValue gives null for a JSON null, so the text "null" is refused here.
            return ReadValue(json, type) ?? throw new JsonException($"The text holds no {type.Name}.");
        }
        catch (Exception wrong) when (wrong is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The text is not a {type.Name}: {wrong.Message}", wrong);
        }
    }

    private static void WriteValue(Utf8JsonWriter json, object? value, Type type)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case float or double: // JSON has no number for NaN or infinity.
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            // Strings, booleans and floating-point numbers are IConvertible too, so they must be
            // matched above. An enum is written as its number: a member of value 2 becomes 2, not
            // its name.
            case IConvertible wholeOrEnum:
                json.WriteNumberValue(wholeOrEnum.ToDecimal(CultureInfo.InvariantCulture));
                break;
            case IList list:
                json.WriteStartArray();
                foreach (object? item in list)
                    WriteValue(json, item, ItemType(list.GetType()));
                json.WriteEndArray();
                break;
            default:
                json.WriteStartObject();
                // The declared type picks the fields, so those a derived class adds are left out.
                // A boxed nullable is just its value, so a T? is laid out as T.
                foreach (var (key, field) in Layout(Nullable.GetUnderlyingType(type) ?? type))
                {
                    json.WritePropertyName(key);
                    WriteValue(json, field.GetValue(value), field.FieldType);
                }
                json.WriteEndObject();
                break;
        }
    }

    private static object? ReadValue(JsonElement json, Type type)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return json.GetString();
        if (type == typeof(bool))
            return json.GetBoolean();
        // ToString gives a number's raw text or a string's content, so the "NaN" that WriteValue
        // writes as a string parses back to NaN.
        if (type == typeof(float))
            return float.Parse(json.ToString(), CultureInfo.InvariantCulture);
        if (type == typeof(double))
            return double.Parse(json.ToString(), CultureInfo.InvariantCulture);
        // The number is not checked against the enum's members: an undefined 99 is kept as 99.
        if (type.IsEnum)
            return Enum.ToObject(type, json.GetInt64());
        // The conversion from decimal checks the range: 300 for a byte overflows and surfaces as
        // JsonException, while 2.6 for an int rounds to 3.
        if (type.IsPrimitive)
            return Convert.ChangeType(json.GetDecimal(), type, CultureInfo.InvariantCulture);
        return type.IsAssignableTo(typeof(IList)) ? ReadList(json, type) : ReadRecord(json, type);
    }

    private static object ReadList(JsonElement json, Type type)
    {
        // Items go into an array first, which a list type then takes through its constructor. A
        // null item becomes the element type's default: [1,null,3] read as int[] gives 1, 0, 3.
        var items = Array.CreateInstance(ItemType(type), json.GetArrayLength());
        int index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(ReadValue(item, ItemType(type)), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private static object ReadRecord(JsonElement json, Type type)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new FormatException($"{json.ValueKind} stands where a {type.Name} belongs.");
        // A parameterless constructor, public or not, runs so that field initializers supply the
        // defaults. A type without one starts with its fields zeroed.
        var constructor = type.GetConstructor(OwnFields | BindingFlags.NonPublic, Type.EmptyTypes);
        object record = constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        // The record stays boxed as an object, so SetValue fills a struct in place and not a copy.
        foreach (var (key, field) in Layout(type))
            if (json.TryGetProperty(key, out var member) && ReadValue(member, field.FieldType) is { } value)
                field.SetValue(record, value);
        return record;
    }

    /// <summary>
    /// A list type must be an array or a generic type whose first argument is the item type.
    /// </summary>
    private static Type ItemType(Type list) => list.GetElementType() ?? list.GenericTypeArguments[0];

    private static (string Key, FieldInfo Field)[] Layout(Type type) => s_Layouts.GetOrAdd(type, FindLayout);

    private static (string Key, FieldInfo Field)[] FindLayout(Type type)
    {
        // Lists and strings are handled before a layout is asked for, so this catches other
        // collections, such as dictionaries. Read does not convert this exception, so it reaches
        // the caller unchanged.
        if (type.IsAssignableTo(typeof(IEnumerable)) || type.IsAssignableTo(typeof(Entity)))
            throw new NotSupportedException($"A record cannot hold a {type.Name}; mark the field [NonSerialized].");
        // A struct's private fields count too, since its properties may keep their values there.
        // Reflection promises no order, so sorting by metadata token gives declaration order.
        var own = type.GetFields(OwnFields | BindingFlags.NonPublic)
            .Where(field => (field.IsPublic || type.IsValueType) && !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => (KeyOf(field), field));
        return [.. type.BaseType is { } parent ? Layout(parent) : [], .. own];
    }

    private static string KeyOf(FieldInfo field)
    {
        // The field behind a struct's property R is named "<R>k__BackingField".
        string name = field.Name.Split('<', '>').First(part => part != "");
        // A field X declared by one of these types is keyed "x". Reading matches case exactly, so
        // a changed key leaves values in existing text unread.
        var owner = field.DeclaringType!;
        return owner == typeof(Color) || owner.Namespace == typeof(Vector3).Namespace ? name.ToLowerInvariant() : name;
    }
}
