using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Assets.Scripts.Model;

/// <summary>A record's public fields as compact JSON, plain or enciphered.</summary>
internal static class SaveText
{
    public static string Write<T>(T record, JsonTypeInfo<T> type, bool encrypt)
    {
        string json = JsonSerializer.Serialize(record, type);
        return encrypt ? Encrypt.EncryptString(json) : json;
    }

    public static T Read<T>(string text, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(text.StartsWith('{') ? text : Encrypt.DecryptString(text), type)
        ?? throw new JsonException("The text holds no record.");

    /// <summary>
    /// The number of the save that a text belongs to: 0 for the player record, a level's id for that level's record,
    /// null for anything else. Throws on a text that cannot be deciphered or parsed.
    /// </summary>
    public static int? WhoseRecord(string text)
    {
        using var json = JsonDocument.Parse(text.StartsWith('{') ? text : Encrypt.DecryptString(text));
        var record = json.RootElement;
        if (record.ValueKind != JsonValueKind.Object)
            return null;
        if (record.TryGetProperty(nameof(GameState.Levels), out _))
            return 0;
        return record.TryGetProperty(nameof(World.Businesses), out _) && record.TryGetProperty(nameof(World.Id), out var id)
            && id.ValueKind == JsonValueKind.Number && id.GetDouble() is >= 1 and <= int.MaxValue and var level ? (int)level : null;
    }

    public static void RequireEntries(params IEnumerable<object?>[] lists)
    {
        if (lists.Any(list => list.Contains(null)))
            throw new JsonException("A list holds an empty entry.");
    }
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    Converters = [typeof(WholeNumberConverter)])]
[JsonSerializable(typeof(GameState))]
[JsonSerializable(typeof(World))]
internal sealed partial class SaveJson : JsonSerializerContext;

/// <summary>Reads an integer in any form that JSON has for a number, such as 5.0 or 1e2.</summary>
internal sealed class WholeNumberConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetDouble() is >= int.MinValue and <= int.MaxValue and var number ? (int)number : throw new JsonException("A count is out of range.");

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}

/// <summary>Reads a moment that is written as a JSON number. Any other value, "NaN" among them, holds no moment.</summary>
internal sealed class MomentConverter : JsonConverter<double?>
{
    public override bool HandleNull => true;

    public override double? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double moment))
            return moment;
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, double? value, JsonSerializerOptions options)
    {
        if (value is { } moment)
            writer.WriteNumberValue(moment);
        else
            writer.WriteNullValue();
    }
}
