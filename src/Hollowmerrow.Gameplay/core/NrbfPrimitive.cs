namespace Hollowmerrow.Gameplay.Core;

/// <summary>The primitive kinds the save file uses, by their byte in the stream.</summary>
internal enum NrbfPrimitive : byte
{
    Int32 = 8,
    Single = 11,
}
