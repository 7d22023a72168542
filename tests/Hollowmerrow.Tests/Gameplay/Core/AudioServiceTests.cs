/*
 * Runs the AudioManager against a sound system built from the game's own bank and checks what is
 * playing, the loop parameters and the bus volumes. The sound host is static, so the constructor
 * swaps in a new system for each test and Dispose puts the earlier one back.
 */
using Hollowmerrow.Content.Sounds;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

/// <summary>The sound service's rules over the game's own sound bank: which music plays where, the switched loops
/// and the two volumes.</summary>
public sealed class AudioServiceTests : EngineTestBase
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the system that was in use
    /// before the swap.
    /// </summary>
    private readonly AudioSystem before = AudioHost.System;
    private readonly SaveFolder saves = new();
    private readonly AudioManager audio;

    public AudioServiceTests()
    {
        AudioHost.Use(GameSoundBank.BuiltIn(playMusicAhead: false).CreateSystem());
        audio = new SceneObject("audio").Add<AudioManager>();
        Frame();
    }

    private EventInstance[] Music =>
    [
        audio.BossMusic, audio.CaveLevelMusic, audio.VulcanLevelMusic, audio.CrystalLevelMusic, audio.OrganicLevelMusic,
        audio.IntroCinematicMusic, audio.IntroScreenMusic, audio.bossDiedCaveAmbience, .. audio.finalCinematicStates,
    ];

    /// <summary>
    /// Lists the paths of the tracks that are playing, so one comparison shows both that the right
    /// track runs and that no other listed track does.
    /// </summary>
    private string[] Playing => [.. Music.Where(m => m.State == PlaybackState.Playing).Select(m => m.Path)];

    [Fact]
    public void AFloorKeepsItsMusicFromRoomToRoomAndLeavingForNoMusicSilencesIt()
    {
        GameManager.IsHubScene = false;
        audio.PlayLevelMusic(2, cinematicIntro: false, Boss: false);
        Assert.Equal(["event:/Music/VulcanLevel"], Playing);
        Frame();
        audio.PlayLevelMusic(2, cinematicIntro: false, Boss: false);
        Assert.Equal(["event:/Music/VulcanLevel"], Playing);
        Assert.Equal(2, audio.dungeonIdPlaying);

        audio.PlayLevelMusic(1, cinematicIntro: false, Boss: true);
        Assert.Equal(["event:/Music/Boss"], Playing);
        // Boss music belongs to no floor, so the remembered floor is cleared to -1 even though map
        // 1 was passed.
        Assert.Equal(-1, audio.dungeonIdPlaying);

        // A map below 0 outside the title and the village: the music stops and nothing takes its place.
        audio.PlayLevelMusic(-1, cinematicIntro: false, Boss: false);
        Assert.Empty(Playing);
        GameManager.IsHubScene = true;
        audio.PlayLevelMusic(-1, cinematicIntro: false, Boss: false);
        Assert.Equal(["event:/Music/IntroScreen"], Playing);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ASwitchedLoopIsNotStoppedWhenSwitchedOffButLeftToItsParameter()
    {
        audio.PlayCharacterWallSlide(true);
        Assert.Equal(1f, AudioHost.System.GetParameter("WallSliding"));
        Assert.True(audio.characterWallSlide.IsPlaying);
        audio.PlayCharacterWallSlide(false);
        Assert.Equal(0f, AudioHost.System.GetParameter("WallSliding"));
        // Switching off only sets the parameter to 0; the event itself goes on running.
        Assert.True(audio.characterWallSlide.IsPlaying);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AVolumeIsHeardAtTheMasterShareAndStoredAsTheSliderValue()
    {
        audio.masterVolume = 0.8f;
        audio.SetMusicVolume(0.5f);
        audio.SetSFXVolume(0.25f);
        // The bus gets master times slider, 0.8 * 0.5 = 0.4 here and 0.8 * 0.25 = 0.2 below, while
        // the saved values stay 0.5 and 0.25. Saving the product would apply the master share
        // again on each load.
        Assert.Equal(0.4f, audio.musicBus!.Volume, 4);
        Assert.Equal(0.2f, audio.sfxBus!.Volume, 4);
        Assert.Equal(0.5f, PlayerSaves.GetFloat(AudioManager.MusicVolumeKey));
        Assert.Equal(0.25f, PlayerSaves.GetFloat(AudioManager.SfxVolumeKey));
        Assert.Empty(Errors);
    }

    public override void Dispose()
    {
        // The host is restored before the engine is reset, and the save folder goes last.
        AudioHost.Use(before);
        base.Dispose();
        saves.Dispose();
    }
}
