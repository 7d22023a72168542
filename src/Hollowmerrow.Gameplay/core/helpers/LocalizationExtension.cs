using Hollowmerrow.Engine.Text;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Numbered terms: a base key followed by 1, 2, … up to 999, ending at the first missing or empty term.</summary>
public static class LocalizationExtension
{
    private const char Hidden = '@';

    /// <summary>The texts of the numbered terms; none at all when the first starts with '@'.</summary>
    public static List<string> GetPhrases(string key)
    {
        var phrases = new List<string>();
        foreach (var text in Numbered(key))
            phrases.Add(text.Text);
        return phrases.Count > 0 && phrases[0].StartsWith(Hidden) ? [] : phrases;
    }

    /// <summary>The numbered term keys themselves, leaving out those whose text starts with '@'.</summary>
    public static List<string> GetKeys(string key)
    {
        var keys = new List<string>();
        foreach (var term in Numbered(key))
        {
            if (!term.Text.StartsWith(Hidden))
                keys.Add(term.Key);
        }
        return keys;
    }

    private static IEnumerable<(string Key, string Text)> Numbered(string key)
    {
        for (var n = 1; n <= Localization.MaxNumberedTerms; n++)
        {
            var termKey = key + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!Terms.Active.TryTranslate(termKey, out var text) || string.IsNullOrEmpty(text))
                yield break;
            yield return (termKey, text);
        }
    }
}
