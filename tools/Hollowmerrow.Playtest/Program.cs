namespace Hollowmerrow.Playtest;

internal static class Program
{
    private static int Main(string[] args) => args is ["sounds", .. var rest] ? SoundsVerb.Run(rest) : 0;
}
