namespace Hollowmerrow.Gameplay.Core;

/// <summary>Member and element kinds of the binary object-graph stream.</summary>
internal enum NrbfType : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
}
