namespace Hollowmerrow.Engine.Text;

/// <summary>
/// The game's languages and the current one: turns term keys into text. A missing term reads as its key and is
/// logged once.
/// </summary>
public sealed class Localization
{
    /// <summary>Numbered terms run from 1 to this at most.</summary>
    public const int MaxNumberedTerms = 999;

    private readonly List<LanguageTerms> languages = [];
    private readonly HashSet<(string Language, string Key)> reported = [];
    private LanguageTerms? current;

    /// <summary>Raised with the new language's name whenever the current language changes.</summary>
    public Signal<string> LanguageChanged { get; } = new();

    /// <summary>The names of every language, in the order they were added.</summary>
    public IReadOnlyList<string> Languages => languages.ConvertAll(l => l.Name);

    /// <summary>The current language's name; empty before any is added. The first language added becomes current.</summary>
    public string CurrentLanguage
    {
        get => current?.Name ?? "";
        set
        {
            var found = Find(value);
            if (found == null)
            {
                Log.Error($"no language '{value}'; staying with '{CurrentLanguage}'");
                return;
            }
            if (found == current)
                return;
            current = found;
            LanguageChanged.Raise(found.Name);
        }
    }

    /// <summary>The current language's file code, such as "pt".</summary>
    public string CurrentCode => current?.Code ?? "";

    /// <summary>Whether a language of that name, or of that file code, was added.</summary>
    public bool HasLanguage(string nameOrCode) => Find(nameOrCode) != null;

    public void Add(LanguageTerms language)
    {
        if (Find(language.Name) != null || Find(language.Code) != null)
            throw new ArgumentException($"language '{language.Name}' ({language.Code}) is already loaded", nameof(language));
        languages.Add(language);
        current ??= language;
    }

    /// <summary>Reads a term file (see <see cref="TermFile"/>) and adds its language.</summary>
    public void Load(string fileName, string text) => Add(TermFile.Parse(fileName, text));

    /// <summary>The text of <paramref name="key"/> in the current language, or the key itself when it has none.</summary>
    public string Translate(string key)
    {
        if (TryTranslate(key, out var text))
            return text;
        if (reported.Add((CurrentCode, key)))
            Log.Error($"no term '{key}' in language '{CurrentLanguage}'");
        return key;
    }

    /// <summary>Looks a term up without complaining when it is missing.</summary>
    public bool TryTranslate(string key, out string text)
    {
        if (current != null && current.Terms.TryGetValue(key, out var found))
        {
            text = found;
            return true;
        }
        text = "";
        return false;
    }

    /// <summary>
    /// The keys <paramref name="baseKey"/>1, 2, … that have a non-empty text in the current language, stopping
    /// at the first that does not (and after <see cref="MaxNumberedTerms"/>). Missing ones are not logged.
    /// </summary>
    public IReadOnlyList<string> NumberedKeys(string baseKey)
    {
        var keys = new List<string>();
        for (var n = 1; n <= MaxNumberedTerms; n++)
        {
            var key = baseKey + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!TryTranslate(key, out var text) || text.Length == 0)
                break;
            keys.Add(key);
        }
        return keys;
    }

    /// <summary>The texts of <see cref="NumberedKeys"/>, in order.</summary>
    public IReadOnlyList<string> NumberedTexts(string baseKey) =>
        NumberedKeys(baseKey).Select(key => current!.Terms[key]).ToList();

    private LanguageTerms? Find(string nameOrCode) =>
        languages.Find(l => l.Name == nameOrCode) ??
        languages.Find(l => string.Equals(l.Code, nameOrCode, StringComparison.OrdinalIgnoreCase));
}
