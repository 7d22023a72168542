namespace Hollowmerrow.Engine.UI;

/// <summary>Places its children top to bottom.</summary>
public sealed class ColumnLayout : LinearLayout
{
    protected override int Axis => 1;
}
