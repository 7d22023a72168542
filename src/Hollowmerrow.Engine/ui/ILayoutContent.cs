using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>A component that knows how big its element would like to be: a text, a picture, a layout of children.</summary>
public interface ILayoutContent
{
    Vector2 PreferredSize { get; }
}
