/*
 * Turns plain record objects into JSON text and back by reflection over their public instance
 * fields. Write and Read hand over to WriteValue and ReadValue, which branch on the declared type
 * and recurse into nested records. Both sides take their fields from Fields and their names from
 * NameOf, so the two stay in step. A new kind of field needs handling in both methods.
 */
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LittleDays.Game;

/// <summary>Plain records as one line of JSON: public fields in declaration order, vectors as x, y and z.</summary>
public static class RecordJson
{
    static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object record)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes its buffer into the stream, so this block must close before
        // the stream is read.
        using (var json = new Utf8JsonWriter(stream, Options))
            WriteValue(json, record, record.GetType());
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>A field that the text leaves out keeps its default.</summary>
    /// <exception cref="FormatException">The text is not such a record.</exception>
    public static T Read<T>(string text) where T : new()
    {
        // Malformed text raises JsonException and a value of the wrong kind
        // InvalidOperationException; both leave as FormatException. A number that doesn't fit its
        // field raises FormatException by itself.
        try
        {
            using var document = JsonDocument.Parse(text);
            return (T)ReadValue(document.RootElement, typeof(T));
        }
        catch (Exception wrong) when (wrong is JsonException or InvalidOperationException)
        {
            throw new FormatException($"Not a {typeof(T).Name} record: {wrong.Message}", wrong);
        }
    }

    /// <summary>
    /// Reflection promises no order, so the sort by metadata token keeps the output stable.
    /// </summary>
    static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    static string NameOf(FieldInfo field) => field.DeclaringType == typeof(Vector3) ? field.Name.ToLowerInvariant() : field.Name;

    /// <summary>
    /// Null for a type that is neither an array nor List&lt;string&gt;, which sends WriteValue on
    /// to its record branch.
    /// </summary>
    static Type? ElementOf(Type type) => type == typeof(List<string>) ? typeof(string) : type.GetElementType();

    /// <summary>
    /// Strings and lists are recognised by declared type because a null has no type of its own: a
    /// null string is written as "" and a null list as [].
    /// </summary>
    static void WriteValue(Utf8JsonWriter json, object? value, Type type)
    {
        if (type == typeof(string))
        {
            json.WriteStringValue((string?)value ?? "");
        }
        else if (value is int or long)
        {
            json.WriteNumberValue(Convert.ToInt64(value));
        }
        else if (value is float real)
        {
            json.WriteNumberValue(real);
        }
        else if (ElementOf(type) is { } element)
        {
            json.WriteStartArray();
            foreach (object? entry in (System.Collections.IEnumerable?)value ?? Array.Empty<object>())
                WriteValue(json, entry, element);
            json.WriteEndArray();
        }
        else
        {
            json.WriteStartObject();
            foreach (var field in Fields(type))
            {
                json.WritePropertyName(NameOf(field));
                WriteValue(json, field.GetValue(value), field.FieldType);
            }
            json.WriteEndObject();
        }
    }

    static object ReadValue(JsonElement json, Type type)
    {
        if (type == typeof(string))
            return ReadText(json);
        if (type == typeof(int))
            return json.GetInt32();
        if (type == typeof(long))
            return json.GetInt64();
        if (type == typeof(float))
            return ReadReal(json);
        if (type == typeof(float[]))
            return json.EnumerateArray().Select(ReadReal).ToArray();
        if (type == typeof(string[]))
            return json.EnumerateArray().Select(ReadText).ToArray();
        if (type == typeof(List<string>))
            return json.EnumerateArray().Select(ReadText).ToList();

        // The record stays boxed as object, so that for a struct such as Vector3 SetValue changes
        // this box and not a copy.
        object record = Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
        {
            if (json.TryGetProperty(NameOf(field), out var member))
                field.SetValue(record, ReadValue(member, field.FieldType));
        }
        return record;
    }

    static string ReadText(JsonElement json) => json.GetString() ?? "";

    /// <summary>
    /// A number too big for a float, such as 1e40, can come back as infinity without an exception,
    /// hence the check.
    /// </summary>
    static float ReadReal(JsonElement json) =>
        json.GetSingle() is var real && float.IsFinite(real) ? real : throw new FormatException($"{json} is out of range.");
}
