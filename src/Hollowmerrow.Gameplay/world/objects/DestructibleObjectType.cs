namespace Hollowmerrow.Gameplay.World;

/// <summary>What a breakable is made of, which decides the sound it breaks with.</summary>
public enum DestructibleObjectType
{
    Box = 0,
    Jar = 1,
}
