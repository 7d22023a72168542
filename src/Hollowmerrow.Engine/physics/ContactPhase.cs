namespace Hollowmerrow.Engine.Physics;

/// <summary>Begin, middle or end of a contact or an overlap.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
