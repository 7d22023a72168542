namespace Hollowmerrow.Engine.Text;

/// <summary>Every term of one language, with the code it is filed under and the name players see.</summary>
public sealed class LanguageTerms(string code, string name, IReadOnlyDictionary<string, string> terms)
{
    /// <summary>Short name of its file, such as "en".</summary>
    public string Code { get; } = code;

    /// <summary>The language's own name for itself, such as "Português (Brasil)".</summary>
    public string Name { get; } = name;

    public IReadOnlyDictionary<string, string> Terms { get; } = terms;

    public override string ToString() => Name;
}
