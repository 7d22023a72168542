using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The JSON text form of the saved records: compact, every field in declaration order, enums as integers.</summary>
public static class RecordJson
{
    public static string ToJson(PlayerData data) => JsonSerializer.Serialize(data, RecordJsonContext.Default.PlayerData);

    public static string ToJson(HighScoreData data) => JsonSerializer.Serialize(data, RecordJsonContext.Default.HighScoreData);

    /// <summary>Reads a progress record; members missing from the text keep a new record's values. Throws on text that is not a record.</summary>
    public static PlayerData PlayerDataFromJson(string json) =>
        JsonSerializer.Deserialize(json, RecordJsonContext.Default.PlayerData) ?? throw new JsonException("the progress record is null");

    public static HighScoreData HighScoreFromJson(string json) =>
        JsonSerializer.Deserialize(json, RecordJsonContext.Default.HighScoreData) ?? throw new JsonException("the best run is null");
}

/// <summary>Compile-time JSON contracts for the saved records (no reflection at run time).</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(HighScoreData))]
internal sealed partial class RecordJsonContext : JsonSerializerContext
{
}
