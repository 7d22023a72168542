/*
 * Turns a touch layout into JSON text and back, so that the layout editor can keep it as one saved
 * string. ToJson writes the buttons in list order with their kinds as numbers. FromJson reads
 * leniently: Number and Button return null for a value they cannot use, and the caller then keeps
 * a default or drops that entry. Only text that is not JSON, or whose root is not an object, makes
 * the whole read fail with null.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>A whole touch layout: the common size of the buttons and where each one sits. Stored as JSON text in the
/// order {"size":..,"buttons":[{"buttonType":..,"position":{"x":..,"y":..}}]}.</summary>
public sealed class VButtonGroupData
{
    public float size = 1;
    public List<VButtonData> buttons = [];

    public string ToJson()
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so this inner block must end and flush it before the
        // stream is read below.
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteNumber("size", size);
            json.WriteStartArray("buttons");
            foreach (var button in buttons)
            {
                json.WriteStartObject();
                json.WriteNumber("buttonType", (int)button.buttonType);
                json.WriteStartObject("position");
                json.WriteNumber("x", button.position.X);
                json.WriteNumber("y", button.position.Y);
                json.WriteEndObject();
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>The layout in <paramref name="text"/>; members it lacks keep a new layout's values. Null when it is not a layout.</summary>
    public static VButtonGroupData? FromJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return null;
            var layout = new VButtonGroupData();
            // A size of zero or less is ignored and the default of 1 stays, since the size becomes
            // the buttons' scale.
            if (Number(root, "size") is { } s && s > 0)
                layout.size = s;
            if (root.TryGetProperty("buttons", out var list) && list.ValueKind == JsonValueKind.Array)
            {
                foreach (var item in list.EnumerateArray())
                {
                    // An unusable entry is skipped alone; the others still load.
                    if (Button(item) is { } button)
                        layout.buttons.Add(button);
                }
            }
            return layout;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static VButtonData? Button(JsonElement item)
    {
        // The object check comes first because TryGetProperty throws on other kinds of element. A
        // fractional or oversized buttonType fails TryGetInt32.
        if (item.ValueKind != JsonValueKind.Object || !item.TryGetProperty("buttonType", out var type)
            || type.ValueKind != JsonValueKind.Number || !type.TryGetInt32(out var kind))
            return null;
        var position = Vector2.Zero;
        if (item.TryGetProperty("position", out var p) && p.ValueKind == JsonValueKind.Object)
            position = new Vector2(Number(p, "x") ?? 0, Number(p, "y") ?? 0);
        // The cast accepts numbers outside VButtonType; the layout editor skips entries whose
        // index has no button.
        return new VButtonData { buttonType = (VButtonType)kind, position = position };
    }

    /// <summary>A finite number under <paramref name="name"/>; null when it is missing or anything else.</summary>
    private static float? Number(JsonElement obj, string name) =>
        obj.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) && float.IsFinite(f) ? f : null;
}
