namespace Hollowmerrow.Tests.Desktop;

/// <summary>Keeps the program's sound off the machine's speakers while it is tested.</summary>
internal static class SilentSound
{
    /// <summary>Writes a sound-library configuration whose output goes nowhere; its path, for the library's variable.</summary>
    public static string WriteConfig(string folder)
    {
        var path = Path.Combine(folder, "sound.conf");
        File.WriteAllText(path, "[general]\ndrivers=null\n");
        return path;
    }
}
