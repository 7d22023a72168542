/*
 * Dispatches the command line to one tool: the first argument picks the verb, and the rest go to
 * that verb's Run, whose return value becomes the process exit code. Exceptions that leave a verb
 * are sorted here into two kinds, bad arguments and failed parsing or file access, so a verb can
 * simply throw. Other exception types are not caught and end the process with their trace.
 */
namespace Hollowmerrow.Playtest;

/// <summary>Command-line tools for checking the game without playing it by hand.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Checked first because args[0] below would throw on an empty array.
        if (args.Length == 0)
            return Usage();
        try
        {
            // Verbs match by exact case. The slice args[1..] is an empty array when the verb
            // stands alone, so a verb must cope with no options.
            return args[0] switch
            {
                "sheets" => SheetsCommand.Run(args[1..]),
                "fonts" => FontSheetCommand.Run(args[1..]),
                "sounds" => SoundsVerb.Run(args[1..]),
                "tour" => TourCommand.Run(args[1..]),
                "bench" => BenchVerb.Run(args[1..]),
                "floors" => FloorsVerb.Run(args[1..]),
                "play" => Play.PlayVerb.Run(args[1..]),
                "monkey" => MonkeyVerb.Run(args[1..]),
                _ => Usage(),
            };
        }
        catch (ArgumentException e)
        {
            // A missing or malformed option lands here: "sheets" without --out prints its message,
            // then the usage, and exits with 2.
            Console.Error.WriteLine(e.Message);
            return Usage();
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            // The command was understood but a number did not parse or a file failed, so the usage
            // is left out: "monkey --seed x" exits with 1.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>
    /// Returns 2 so that callers can pass the exit code straight on.
    /// </summary>
    private static int Usage()
    {
        Console.Error.WriteLine("usage: playtest sheets --out DIR [--only a,b] [--poses p,q] [--scale N]   every sprite's frames as PNG strips");
        Console.Error.WriteLine("       playtest fonts --out DIR                                            font atlases and sample pages");
        Console.Error.WriteLine("       playtest tour --out DIR [--only a,b] [--size WxH]                   a picture of every scene and screen (those whose file starts so)");
        Console.Error.WriteLine("       playtest floors --floor N [--count K] [--seed S] [--paint] [--pictures DIR] [--revisit]  every room of K floors built, one JSON line a floor");
        Console.Error.WriteLine("       playtest sounds --out DIR                                           every sound event as a WAV file");
        Console.Error.WriteLine("       playtest bench [--seed S] [--rooms N] [--frames F]                  room-building and fight-frame figures as JSON");
        Console.Error.WriteLine("       playtest play [--seed S] [--ending yes|no] [--trace]                  the whole game played by keys, one JSON line");
        Console.Error.WriteLine("       playtest monkey [--seed S] [--minutes M] [--episode N]               random play from every place, faults found, counts as JSON");
        return 2;
    }
}
