namespace Hollowmerrow.Engine.Audio;

/// <summary>The named parameters a playing sound can read: its instance's own, then the global ones.</summary>
public interface IParameterReader
{
    /// <summary>The value of <paramref name="name"/>, or <paramref name="fallback"/> when nobody has set it.</summary>
    float Get(string name, float fallback = 0f);
}
