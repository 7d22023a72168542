namespace Hollowmerrow.Engine.Audio;

/// <summary>The program's one sound service. Until the program installs its bank, an empty one stands in and every event is silent.</summary>
public static class AudioHost
{
    public static AudioSystem System { get; private set; } = new(new AudioBank());

    public static void Use(AudioSystem system) => System = system;
}
