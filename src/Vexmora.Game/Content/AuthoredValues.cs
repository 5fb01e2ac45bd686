/*
 * Turns authored JSON values into engine types during deserialization: a number pair into a
 * Vector2, a path string into a loaded GameObject. Both converters are read-only and reject a
 * wrongly shaped value with a JsonException.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vexmora.Engine;

namespace Vexmora.Game.Content;

/// <summary>A tile authored as an [x, y] pair of whole numbers.</summary>
public sealed class TileJson : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw Shape();
        // Each call advances the reader by one token, so x must be read before y. [3, 7] gives (3,
        // 7); [3] fails in the second call, and [3, 7, 1] fails at the closing bracket check
        // below.
        int x = Coordinate(ref reader), y = Coordinate(ref reader);
        if (!reader.Read() || reader.TokenType != JsonTokenType.EndArray) throw Shape();
        return new Vector2(x, y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        throw new NotSupportedException("missions are authored, never written back");

    /// <summary>
    /// TryGetInt32 refuses fractions such as 2.5 and numbers beyond the int range, so they end in
    /// the same error as a non-number.
    /// </summary>
    static int Coordinate(ref Utf8JsonReader reader) =>
        reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int value) ? value : throw Shape();

    static JsonException Shape() => new("must be an [x, y] tile of whole numbers");
}

/// <summary>A template authored as its resource path; an empty path leaves the slot empty.</summary>
public sealed class TemplateJson : JsonConverter<GameObject>
{
    public override GameObject? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // A JSON null does not get this far: for a reference type the serializer yields null
        // itself by default.
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("must be a template path");
        string path = reader.GetString()!;
        return path.Length > 0 ? Resources.Load<GameObject>(path) : null;
    }

    public override void Write(Utf8JsonWriter writer, GameObject value, JsonSerializerOptions options) =>
        throw new NotSupportedException("missions are authored, never written back");
}
