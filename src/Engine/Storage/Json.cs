using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orvix.Engine;

/// <summary>
/// The one JSON contract of configs and saves: public fields only, a base class's before its subclass's, each in order
/// of declaration, without white space. Missing keys keep their defaults and unknown keys are ignored.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
    };

    /// <summary>The text "null" reads as null.</summary>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Reads a list that a config record keeps as text; the empty text is the empty list.</summary>
    public static List<T> ReadList<T>(string json) =>
        json.Length == 0 ? [] : Read<List<T>>(json) ?? throw new JsonException("A list was expected, not null.");

    static readonly JsonSerializerOptions IndentedOptions = new(Options) { WriteIndented = true };

    public static string Write(object? value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), Options);

    /// <summary>As <see cref="Write(object?)"/>, laid out for a person to read.</summary>
    public static string WriteIndented(object? value) =>
        JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), IndentedOptions);

    static void FieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        var fields = type.Properties.Where(member => member.AttributeProvider is FieldInfo)
            .OrderBy(member => member.Order).ThenBy(member => Depth(member.DeclaringType))
            .ThenBy(member => ((FieldInfo)member.AttributeProvider!).MetadataToken).ToList();
        type.Properties.Clear();
        fields.ForEach(type.Properties.Add);
    }

    static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);
}
