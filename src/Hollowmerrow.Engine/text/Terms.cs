namespace Hollowmerrow.Engine.Text;

/// <summary>The program's one set of translations, and the short way to look a term up.</summary>
public static class Terms
{
    public static Localization Active { get; private set; } = new();

    public static void Use(Localization localization) => Active = localization;

    public static string Get(string key) => Active.Translate(key);
}
