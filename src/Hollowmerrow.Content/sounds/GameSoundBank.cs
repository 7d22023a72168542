using System.Diagnostics.CodeAnalysis;
using Hollowmerrow.Content.Sounds.Music;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Audio.Synth;

namespace Hollowmerrow.Content.Sounds;

/// <summary>
/// Every sound of the game, made from the recipes in assets/sounds and the scores in assets/music: effects are
/// synthesised as they play, music is played from its score as it goes (a little ahead, on a worker thread), so
/// nothing waits for rendering.
/// </summary>
public sealed class GameSoundBank : IAudioBank
{
    public const string SoundsFolder = "sounds";
    public const string MusicFolder = "music";
    public const string InstrumentsFile = "music/instruments.sfx";
    public const string EventPrefix = "event:/";
    public const string MusicPrefix = "event:/Music/";
    public const string WorldBusPath = "bus:/SFX/World";

    /// <summary>Music ends over this long when the game lets it fade.</summary>
    public const float MusicFadeSeconds = 1.5f;

    private const float WorldRoomSize = 0.45f;
    private const float WorldRoomDamping = 0.5f;
    private const float WorldRoomLevel = 0.18f;

    private readonly AudioBank events = new();
    private readonly bool playMusicAhead;
    private readonly Dictionary<string, SoundRecipe> effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Score> scores = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundRecipe> instruments = new(StringComparer.Ordinal);

    /// <param name="soundFiles">Effect recipe files as (path, text).</param>
    /// <param name="instrumentFile">The instrument recipes that scores play.</param>
    /// <param name="scoreFiles">Score files as (path, text); each is the event "event:/Music/" + its file name unless it names another.</param>
    /// <param name="playMusicAhead">True to play music ahead on worker threads (the game); false plays it in the mixer's pull (offline rendering, faster than real time).</param>
    public GameSoundBank(IEnumerable<(string Path, string Text)> soundFiles, (string Path, string Text) instrumentFile, IEnumerable<(string Path, string Text)> scoreFiles, bool playMusicAhead = false)
    {
        this.playMusicAhead = playMusicAhead;
        foreach (var recipe in RecipeParser.Parse(instrumentFile.Path, instrumentFile.Text))
            instruments.Add(recipe.Name, recipe);
        events.AddBus(WorldBusPath);
        foreach (var (path, text) in soundFiles)
        {
            foreach (var recipe in RecipeParser.Parse(path, text))
                AddEffect(path, recipe);
        }
        foreach (var (path, text) in scoreFiles)
            AddScore(ScoreParser.Parse(path, MusicPrefix + Path.GetFileNameWithoutExtension(path), text, instruments.ContainsKey), path);
    }

    /// <summary>The bank of the recipes and scores built into the program; see the constructor for <paramref name="playMusicAhead"/>.</summary>
    public static GameSoundBank BuiltIn(bool playMusicAhead = true)
    {
        var assets = AssetStore.Default;
        IEnumerable<(string, string)> Files(string folder, string extension) => assets.List(folder, extension).Select(p => (p, assets.ReadText(p)));
        return new(Files(SoundsFolder, ".sfx"), (InstrumentsFile, assets.ReadText(InstrumentsFile)), Files(MusicFolder, ".score"), playMusicAhead);
    }

    public IEnumerable<string> Paths => events.Paths;

    public IEnumerable<string> BusPaths => events.BusPaths;

    public IReadOnlyDictionary<string, Score> Scores => scores;

    public IReadOnlyDictionary<string, SoundRecipe> Effects => effects;

    public bool TryGetEvent(string path, [NotNullWhen(true)] out EventDescription? description) =>
        events.TryGetEvent(path, out description);

    /// <summary>A sound system playing this bank, with the room that the world's effects ring in and a leveller over all effects.</summary>
    public AudioSystem CreateSystem()
    {
        var system = new AudioSystem(this);
        system.GetBus(WorldBusPath).Effect = new Reverb(WorldRoomSize, WorldRoomDamping, WorldRoomLevel);
        system.SfxBus.Effect = new EffectsLeveller();
        return system;
    }

    private void AddEffect(string file, SoundRecipe recipe)
    {
        if (!recipe.Name.StartsWith(EventPrefix, StringComparison.Ordinal))
            throw new SoundFileException(file, 1, $"sound '{recipe.Name}' is not an event path ({EventPrefix}...)");
        var bus = recipe.Bus is { } name ? AudioSystem.SfxBusPath + "/" + name : AudioSystem.SfxBusPath;
        if (bus != AudioSystem.SfxBusPath)
            events.AddBus(bus);
        effects.Add(recipe.Name, recipe);
        events.Add(new EventDescription(recipe.Name, () => new EffectSource(recipe), bus) { FadeOutSeconds = recipe.FadeOut });
    }

    private void AddScore(Score score, string file)
    {
        if (events.TryGetEvent(score.Name, out _))
            throw new SoundFileException(file, 1, $"'{score.Name}' is already in the bank");
        scores.Add(score.Name, score);
        events.Add(new EventDescription(score.Name, () => PlayScore(score), AudioSystem.MusicBusPath) { FadeOutSeconds = MusicFadeSeconds });
    }

    private ISoundSource PlayScore(Score score)
    {
        var piece = new MusicSource(score, instruments);
        return playMusicAhead ? new StreamedMusic(piece, score.Follow) : piece;
    }
}
