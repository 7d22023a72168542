using System.Globalization;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Playtest.Play;

/// <summary>Plays the whole game without a window through the keyboard alone and prints one JSON line:
/// <c>play --seed S [--ending yes|no] [--trace]</c>.</summary>
/// <remarks>
/// The bot reads the game's state (the room's rock, the hero, enemies, menus) but acts only by pressing keys, fed to the
/// input system as a real keyboard would be. It keeps the hero's health full and counts the damage it undid.
/// </remarks>
internal static class PlayVerb
{
    /// <summary>One physics step a frame: the bot sees every step it steers.</summary>
    public const float FrameTime = 0.02f;

    /// <summary>Game minutes after which a run that has not reached the ending counts as not finished: four hours of
    /// play, which this machine runs in about a minute and a half at most.</summary>
    private const float GameMinutesLimit = 240;

    public static int Run(string[] args)
    {
        var seed = int.Parse(ArgumentReader.Option(args, "--seed") ?? "1", CultureInfo.InvariantCulture);
        var ending = ArgumentReader.Option(args, "--ending") ?? "yes";
        if (ending is not ("yes" or "no"))
            throw new ArgumentException("--ending is yes or no");
        var trace = args.Contains("--trace");
        var data = Directory.CreateTempSubdirectory("hollowmerrow-play-");
        try
        {
            GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: seed));
            var record = new RunRecord(seed, ending);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var bot = new PlayBot(record, ending == "yes", trace ? Console.Error : null);
            GameContent.Start(TitleScene.Name);
            while (!bot.Finished && bot.Stuck == null && Time.Now < GameMinutesLimit * 60)
            {
                bot.Frame();
                Runtime.RunFrame(FrameTime);
            }
            record.Close(bot.Finished, bot.Stuck ?? (bot.Finished ? null : "time ran out"), Log.ErrorCount, clock.Elapsed.TotalSeconds);
            Console.WriteLine(record.ToJson());
            return bot.Finished ? 0 : 1;
        }
        finally
        {
            Runtime.Reset();
            data.Delete(recursive: true);
        }
    }
}
