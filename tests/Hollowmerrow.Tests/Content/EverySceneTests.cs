/*
 * Plays each scene in each language for a short while and fails on any error logged on the way.
 * Scenes lists the cases from installed content, then resets the runtime; each case installs the
 * content anew with its own data folder, and Dispose clears both away.
 */
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;

namespace Hollowmerrow.Tests.Content;

/// <summary>Every scene of the game, entered fresh in every language: it builds, runs and shows only words it has.</summary>
public sealed class EverySceneTests : IDisposable
{
    private const float Seconds = 1.5f;
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowmerrow-scenes-");
    private readonly LoggedErrors errors = new();

    public static TheoryData<string, string> Scenes()
    {
        var cases = new TheoryData<string, string>();
        GameContent.Install(new GameOptions(DataDir: Path.GetTempPath(), Seed: 1));
        var names = SceneLoader.Names.Order(StringComparer.Ordinal).ToList();
        // Names and languages are copied into lists before the reset below, so the loops don't
        // depend on the installed content.
        var languages = Terms.Active.Languages.ToList();
        Runtime.Reset();
        foreach (var name in names)
        {
            foreach (var language in languages)
                cases.Add(name, language);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ASceneBuildsRunsAndHasAllItsWords(string scene, string language)
    {
        GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: 1));
        Terms.Active.CurrentLanguage = language;
        SceneLoader.LoadNow(scene);
        // About 90 frames of a sixtieth of a second, so errors from updates are caught as well as
        // those from loading.
        for (var t = 0f; t < Seconds; t += 1f / 60)
            Runtime.RunFrame(1f / 60);
        Assert.Empty(errors.Messages);
    }

    public void Dispose()
    {
        errors.Dispose();
        Runtime.Reset();
        data.Delete(recursive: true);
    }
}
