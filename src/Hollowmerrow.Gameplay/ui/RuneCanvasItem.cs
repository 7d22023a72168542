using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>A row of the merchant's or the rune keeper's list: icon, name, and the worn mark; it reports being selected.</summary>
public sealed class RuneCanvasItem : Component, ISelectHandler
{
    public UIImage? icon;
    public UIText? runeName;
    public SceneObject? equipedImage;

    /// <summary>Raised when the row becomes the selection, by cursor, pointer or the screen itself.</summary>
    public Signal OnSelected { get; } = new();

    public void OnSelect() => OnSelected.Raise();
}
