using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>Keeps a label in the player's language: it reads its term each time it is shown and when the language changes.</summary>
public sealed class TermText : Component
{
    public string termKey = "";

    public UIText? text;

    protected override void OnEnable()
    {
        Terms.Active.LanguageChanged.Add(this, OnLanguage);
        Refresh();
    }

    protected override void OnDisable() => Terms.Active.LanguageChanged.Remove(OnLanguage);

    public void Refresh()
    {
        if (text != null && termKey.Length > 0)
            text.Text = Terms.Get(termKey);
    }

    private void OnLanguage(string language) => Refresh();
}
