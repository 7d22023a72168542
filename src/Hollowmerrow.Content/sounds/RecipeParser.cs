/*
 * Turns the text of a recipe file into sound recipes, in the order they are written. Parse takes
 * each line by its first word: a bracketed name opens a sound, a word with an equals sign goes to
 * ReadOptions, and anything else goes to ReadLayer. ReadLayer feeds each key=value word through
 * Apply, which hands single-number settings to ApplyNumber. The recipes are records, so each
 * setting yields a changed copy and a repeated setting keeps its last value. The first bad line
 * throws, and no sounds are returned from that text.
 */
using Hollowmerrow.Engine.Audio.Synth;

namespace Hollowmerrow.Content.Sounds;

/// <summary>
/// Reads sound recipes: a "[name]" line opens a sound; a line of key=value words sets the sound's options;
/// a line that starts with a source word (sine, saw, noise, fm, pluck...) adds a layer with its own settings.
/// </summary>
public static class RecipeParser
{
    /// <summary>
    /// Matching is ordinal, so "Sine" is refused; the keys also supply the list in ReadLayer's
    /// error.
    /// </summary>
    private static readonly Dictionary<string, LayerKind> Kinds = new(StringComparer.Ordinal)
    {
        ["sine"] = LayerKind.Sine,
        ["triangle"] = LayerKind.Triangle,
        ["saw"] = LayerKind.Saw,
        ["square"] = LayerKind.Square,
        ["noise"] = LayerKind.Noise,
        ["pink"] = LayerKind.Pink,
        ["fm"] = LayerKind.Fm,
        ["pluck"] = LayerKind.Pluck,
    };

    public static IReadOnlyList<SoundRecipe> Parse(string file, string text)
    {
        var sounds = new List<SoundRecipe>();
        SoundRecipe? current = null;
        List<LayerRecipe>? layers = null;
        SourceLine? opened = null;
        foreach (var line in SourceLine.Read(file, text))
        {
            // Relies on every line read having at least one word.
            var first = line.Words[0];
            if (first.StartsWith('['))
            {
                // The sound before this one is finished first, so its own faults are reported
                // ahead of a bad header here.
                Close();
                // A length under 3 means "[]" with no name; a name with a space is split into
                // words and refused too.
                if (!first.EndsWith(']') || first.Length < 3 || line.Words.Length > 1)
                    throw line.Error($"a sound opens with [name], not '{string.Join(' ', line.Words)}'");
                layers = [];
                // The recipe holds the same list that later lines add to, and the copies made by
                // ReadOptions carry it along, so options and layers may come in any order.
                current = new SoundRecipe { Name = first[1..^1], Layers = layers };
                opened = line;
            }
            else if (current == null || layers == null)
            {
                throw line.Error("this line comes before the first [name]");
            }
            else if (first.Contains('='))
            {
                current = ReadOptions(line, current);
            }
            else
            {
                layers.Add(ReadLayer(line));
            }
        }
        // No header follows the last sound, so it is closed here.
        Close();
        return sounds;

        void Close()
        {
            if (current == null)
                return;
            if (current.Layers.Count == 0)
                throw opened!.Error($"sound '{current.Name}' has no layers");
            // Compares only names from this text; errors point at the opening line, not at the
            // line where the fault was noticed.
            if (sounds.Any(s => s.Name == current.Name))
                throw opened!.Error($"sound '{current.Name}' is written twice");
            sounds.Add(current);
            current = null;
        }
    }

    private static SoundRecipe ReadOptions(SourceLine line, SoundRecipe sound)
    {
        foreach (var word in line.Words)
        {
            var (key, value) = line.Setting(word);
            sound = key switch
            {
                "bus" => sound with { Bus = value },
                "volume" => sound with { Volume = Positive(line, value, key) },
                "vary" => sound with { Vary = Positive(line, value, key) },
                "hold" => sound with { Hold = value },
                "max" => sound with { MaxHold = Positive(line, value, key) },
                "length" => sound with { Length = Positive(line, value, key) },
                "fade" => sound with { FadeOut = Positive(line, value, key) },
                _ => throw line.Error($"'{key}' is not a sound option (bus, volume, vary, hold, max, length, fade)"),
            };
        }
        return sound;
    }

    private static LayerRecipe ReadLayer(SourceLine line)
    {
        if (!Kinds.TryGetValue(line.Words[0], out var kind))
            throw line.Error($"'{line.Words[0]}' is not a layer source ({string.Join(", ", Kinds.Keys)})");
        var layer = new LayerRecipe { Kind = kind };
        var glideSet = false;
        foreach (var word in line.Words.Skip(1))
        {
            var (key, value) = line.Setting(word);
            layer = Apply(line, layer, key, value);
            glideSet |= key == "glide";
        }
        // Must wait until all words are read, since len, a and d can come in any order. With
        // a=0.01 d=0.2 the glide is 0.21 seconds; adding len=0.5 makes it 0.5. The flag is needed
        // because a written 0.1 equals the record's default.
        if (!glideSet)
            layer = layer with { Glide = layer.Length ?? layer.Attack + layer.Decay };
        return layer;
    }

    private static LayerRecipe Apply(SourceLine line, LayerRecipe layer, string key, string value)
    {
        switch (key)
        {
            case "hz":
            case "ratio":
                var (from, to) = line.Sweep(value, key);
                // LayerVoice raises to / from to a fractional power, so a zero start or a negative
                // end would give no usable pitch.
                if (from <= 0f || to <= 0f)
                    throw line.Error($"{key} must be above 0");
                return layer with { FromHz = from, ToHz = to, Relative = key == "ratio" };
            case "lp":
            case "hp":
            case "bp":
                var (cutFrom, cutTo) = line.Sweep(value, key);
                // A layer has one filter, so a later lp, hp or bp replaces an earlier one.
                var mode = key == "lp" ? FilterMode.LowPass : key == "hp" ? FilterMode.HighPass : FilterMode.BandPass;
                return layer with { Filter = mode, CutFrom = cutFrom, CutTo = cutTo };
            case "vib":
                var (vibRate, vibDepth) = line.Pair(value, key);
                return layer with { VibratoRate = vibRate, VibratoDepth = vibDepth };
            case "trem":
                var (tremRate, tremDepth) = line.Pair(value, key);
                // At its quietest the wobble multiplies the level by 1 - depth: 0.5 dips to half,
                // 1 to silence, and more would turn the signal negative.
                return layer with { TremoloRate = tremRate, TremoloDepth = Math.Clamp(tremDepth, 0f, 1f) };
            case "fm":
                var (ratio, index) = line.Pair(value, key);
                return layer with { FmRatio = ratio, FmIndex = index };
            default:
                return ApplyNumber(line, layer, key, line.Number(value, key));
        }
    }

    /// <summary>
    /// Sustain, pan and damp are pulled into range, while negative times and gains are refused.
    /// Climb and detune may be negative, to lower the pitch. Every must exceed 0 because LayerVoice
    /// would otherwise restart the envelope on each frame.
    /// </summary>
    private static LayerRecipe ApplyNumber(SourceLine line, LayerRecipe layer, string key, float n) => key switch
    {
        "glide" => layer with { Glide = NotNegative(line, n, key) },
        "at" => layer with { At = NotNegative(line, n, key) },
        "len" => layer with { Length = NotNegative(line, n, key) },
        "a" => layer with { Attack = NotNegative(line, n, key) },
        "d" => layer with { Decay = NotNegative(line, n, key) },
        "s" => layer with { Sustain = Math.Clamp(n, 0f, 1f) },
        "r" => layer with { Release = NotNegative(line, n, key) },
        "gain" => layer with { Gain = NotNegative(line, n, key) },
        "pan" => layer with { Pan = Math.Clamp(n, -1f, 1f) },
        "q" => layer with { Resonance = NotNegative(line, n, key) },
        "fmdecay" => layer with { FmDecay = NotNegative(line, n, key) },
        "every" => layer with { Every = n > 0f ? n : throw line.Error("every must be above 0") },
        "climb" => layer with { Climb = n },
        "climbmax" => layer with { ClimbMax = n },
        "detune" => layer with { Detune = n },
        "damp" => layer with { Damping = Math.Clamp(n, 0f, 1f) },
        _ => throw line.Error($"'{key}' is not a layer setting"),
    };

    /// <summary>
    /// Zero is accepted, despite the name.
    /// </summary>
    private static float Positive(SourceLine line, string text, string key) => NotNegative(line, line.Number(text, key), key);

    /// <summary>
    /// Written as a &gt;= test so that NaN, which fails it, is refused as well.
    /// </summary>
    private static float NotNegative(SourceLine line, float value, string key) =>
        value >= 0f ? value : throw line.Error($"{key} cannot be below 0");
}
