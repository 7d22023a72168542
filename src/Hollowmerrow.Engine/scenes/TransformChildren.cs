/*
 * Wraps the list it is given without copying, so later changes to that list show through.
 */
using System.Collections;

namespace Hollowmerrow.Engine;

/// <summary>A transform's children, read-only; walking them with <c>foreach</c> allocates nothing.</summary>
public readonly struct TransformChildren(List<Transform> children) : IReadOnlyList<Transform>
{
    public int Count => children.Count;

    public Transform this[int index] => children[index];

    /// <summary>
    /// Returning the list's struct enumerator avoids boxing; changing the children during the walk
    /// makes the next step throw.
    /// </summary>
    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
