namespace Hollowmerrow.Engine.UI;

/// <summary>What decides a grid's number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,

    /// <summary>Exactly <see cref="GridLayout.Count"/> columns.</summary>
    FixedColumns,

    /// <summary>Exactly <see cref="GridLayout.Count"/> rows; the columns follow.</summary>
    FixedRows,
}
