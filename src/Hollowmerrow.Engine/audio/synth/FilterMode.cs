namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>Which band a filter lets through.</summary>
public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
