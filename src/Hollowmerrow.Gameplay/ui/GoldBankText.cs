using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>A label showing the gold in the bank, kept up to date as it is spent.</summary>
public sealed class GoldBankText : Component
{
    public UIText? text;

    protected override void OnEnable()
    {
        GameManager.OnMineResourcesChanged.Add(this, Refresh);
        Refresh();
    }

    protected override void OnDisable() => GameManager.OnMineResourcesChanged.Remove(Refresh);

    public void Refresh()
    {
        if (text != null && GameManager.Instance is { } game)
            text.Text = game.GetMineResource(StoneType.Gold).ToString(CultureInfo.InvariantCulture);
    }
}
