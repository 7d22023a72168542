/*
 * Turns a floor record into JSON text and back, which lets MapManager restore the tutorial floor
 * from a snapshot. Both directions go through the source-generated context, whose options take in
 * public fields and GridConverter. The converter is needed because System.Text.Json does not
 * handle two-dimensional arrays itself.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The text form of a floor record, used to keep the pristine tutorial floor in memory.</summary>
public static class MapDataJson
{
    public static string ToJson(MapData data) => JsonSerializer.Serialize(data, MapDataJsonContext.Default.MapData);

    public static MapData FromJson(string json) =>
        JsonSerializer.Deserialize(json, MapDataJsonContext.Default.MapData) ?? throw new JsonException("the floor record is null");
}

/// <summary>A room's cells as one text row per grid row, '#' rock and '.' carved.</summary>
internal sealed class GridConverter : JsonConverter<gridSpace[,]>
{
    public override gridSpace[,]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var rows = JsonSerializer.Deserialize(ref reader, MapDataJsonContext.Default.ListString);
        if (rows == null || rows.Count == 0)
            return null;
        // The first row sets the width. Cells start as Ground (0), so a shorter row ends in rock:
        // "..." then "." gives a 3 by 2 grid where (1,1) and (2,1) are rock.
        var grid = new gridSpace[rows[0].Length, rows.Count];
        for (var y = 0; y < rows.Count; y++)
        {
            for (var x = 0; x < rows[0].Length && x < rows[y].Length; x++)
                grid[x, y] = rows[y][x] == '.' ? gridSpace.Air : gridSpace.Ground;
        }
        return grid;
    }

    public override void Write(Utf8JsonWriter writer, gridSpace[,] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        // The outer loop runs over the second index, matching Read, so the first string is y = 0.
        for (var y = 0; y < value.GetLength(1); y++)
        {
            var row = new char[value.GetLength(0)];
            for (var x = 0; x < row.Length; x++)
                row[x] = value[x, y] == gridSpace.Air ? '.' : '#';
            writer.WriteStringValue(new string(row));
        }
        writer.WriteEndArray();
    }
}

/// <summary>Compile-time JSON contract of the floor records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, Converters = [typeof(GridConverter)])]
[JsonSerializable(typeof(MapData))]
[JsonSerializable(typeof(List<string>))]
internal sealed partial class MapDataJsonContext : JsonSerializerContext
{
}
