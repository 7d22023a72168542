using Hollowmerrow.Content.Boot;
using Hollowmerrow.Desktop.Rendering;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Playtest;

/// <summary>A picture of every scene and screen, drawn by the real renderer: <c>tour --out DIR</c>.</summary>
internal static class TourCommand
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Seconds each scene runs before its picture, so entries and fades have finished.</summary>
    public const float SettleSeconds = 1.5f;

    public static int Run(string[] args)
    {
        var folder = ArgumentReader.Required(args, "--out");
        using var host = CaptureHost.TryOpen(out var reason);
        if (host == null)
        {
            Console.Error.WriteLine($"tour: {reason}");
            return 3;
        }
        Directory.CreateDirectory(folder);
        var data = Directory.CreateTempSubdirectory("hollowmerrow-tour-");
        try
        {
            foreach (var stop in Stops())
            {
                GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: 1));
                GraphicsSystem.ScreenSize = new PixelSize(Width, Height);
                stop.Enter();
                for (var t = 0f; t < SettleSeconds; t += 1f / 60)
                    Runtime.RunFrame(1f / 60);
                stop.Pose?.Invoke();
                Runtime.RunFrame(1f / 60);
                var path = Path.Combine(folder, stop.File);
                PngWriter.Save(host.Capture(GraphicsSystem.LastFrame, Width, Height), path);
                Console.WriteLine(path);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
        return 0;
    }

    /// <summary>One picture: how to get there, what to do before the shot, and the file it goes to.</summary>
    private sealed record Stop(string File, Action Enter, Action? Pose = null);

    private static IEnumerable<Stop> Stops()
    {
        yield return new Stop("cave.png", () => SceneLoader.LoadNow(Content.Scenes.CaveScene.Name));
        yield return new Stop("minimap.png", MapShowcase.Enter, MapShowcase.Pose);
    }
}
