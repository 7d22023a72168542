/*
 * Shows a pooled-style notice by moving its object, activating it and then setting text and
 * colour.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>A floating notice (health gained, a buff, a rune's name) that rises and hides itself.</summary>
public sealed class TextFx : Component
{
    public WorldText? textMesh;

    public Rgba defaultColor = Rgba.White;

    public void SetText(string text, Vector2 pos) => SetText(text, pos, defaultColor);

    public void SetText(string text, Vector2 pos, Rgba color)
    {
        textMesh ??= Object.Get<WorldText>();
        // Switching off first makes activation happen afresh even if the notice is still showing,
        // and hides the jump to the new place.
        Object.SetActive(false);
        Transform.Position = pos;
        Object.SetActive(true);
        if (textMesh == null)
            return;
        textMesh.Text = text;
        textMesh.Color = color;
    }

    public void SetActiveFalse() => Object.SetActive(false);
}
