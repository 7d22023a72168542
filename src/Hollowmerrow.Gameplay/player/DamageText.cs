using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>A floating damage number, coloured by whom it hurt; its animation hides it at the end.</summary>
public sealed class DamageText : Component
{
    public const int Normal = 0;
    public const int Critical = 1;
    public const int HeroDamage = 2;

    /// <summary>Text colour and outline by damage kind: a hit, a critical hit, damage to the hero.</summary>
    public (Rgba Fill, Rgba Outline)[] fontMaterial = [];

    public WorldText? textMesh;

    public void SetText(string text, int damageType)
    {
        textMesh ??= Object.Get<WorldText>();
        if (textMesh == null)
            return;
        textMesh.Text = text;
        if (damageType >= 0 && damageType < fontMaterial.Length)
        {
            textMesh.Color = fontMaterial[damageType].Fill;
            textMesh.OutlineColor = fontMaterial[damageType].Outline;
        }
    }

    public void SetActiveFalse() => Object.SetActive(false);
}
