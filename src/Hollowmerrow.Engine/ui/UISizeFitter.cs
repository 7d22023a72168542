namespace Hollowmerrow.Engine.UI;

/// <summary>Sizes its element to what its content asks for: a label to its text, an icon to its picture.</summary>
/// <remarks>For an element whose anchors coincide on the fitted axis; a row, column or grid fits itself with its own flags.</remarks>
public sealed class UISizeFitter : Component
{
    public bool FitWidth { get; set; } = true;

    public bool FitHeight { get; set; } = true;
}
