using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The game's sound service: one pre-made instance of each frequent sound and each piece of music, volumes and parameters.</summary>
/// <remarks>The sounds are in AudioManager.Sounds.cs, the music in AudioManager.Music.cs.</remarks>
public sealed partial class AudioManager : Component
{
    public const string MusicVolumeKey = "Music_Volume";
    public const string SfxVolumeKey = "Sfx_Volume";

    private static AudioManager? instance;

    /// <summary>Where the listener stands; sounds lean toward the side they come from.</summary>
    public Transform? soundListener;
    public float masterVolume = 1;
    public float musicVolume;
    public float sfxVolume;
    public AudioBus? musicBus;
    public AudioBus? sfxBus;
    public AudioBus? masterBus;

    static AudioManager() => Runtime.Resetting += () => instance = null;

    public static AudioManager? Instance => instance.OrNull();

    private static AudioSystem Audio => AudioHost.System;

    protected override void OnCreate()
    {
        if (Instance == null)
        {
            instance = this;
            Object.KeepAcrossLoads();
        }
        CreateSounds();
        CreateMusic();
        musicBus = Audio.GetBus(AudioSystem.MusicBusPath);
        sfxBus = Audio.GetBus(AudioSystem.SfxBusPath);
    }

    protected override void OnStart() => StartRoutine(ApplyStoredVolumes());

    private IEnumerator ApplyStoredVolumes()
    {
        while (!PlayerSaves.Initialized)
            yield return null;
        if (PlayerSaves.HasKey(MusicVolumeKey))
            SetMusicVolume(PlayerSaves.GetFloat(MusicVolumeKey));
        if (PlayerSaves.HasKey(SfxVolumeKey))
            SetSFXVolume(PlayerSaves.GetFloat(SfxVolumeKey));
    }

    /// <summary>Sets the music bus to the master volume times the slider value, and stores the slider value.</summary>
    public void SetMusicVolume(float volume)
    {
        volume = SliderShare(volume);
        musicVolume = masterVolume * volume;
        if (musicBus != null)
            musicBus.Volume = musicVolume;
        PlayerSaves.SetFloat(MusicVolumeKey, volume);
    }

    public void SetSFXVolume(float volume)
    {
        volume = SliderShare(volume);
        sfxVolume = masterVolume * volume;
        if (sfxBus != null)
            sfxBus.Volume = sfxVolume;
        PlayerSaves.SetFloat(SfxVolumeKey, volume);
    }

    /// <summary>A slider value between silent and full; a stored file may hold anything.</summary>
    private static float SliderShare(float volume) => float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 0f;

    /// <summary>Plays an event once at the origin; nothing is held afterwards.</summary>
    public void PlayGenericFx(string soundFxPath) => Audio.PlayOneShot(soundFxPath);

    public void SetEnemyCount(int enemiesInScene) => Audio.SetParameter("enemyNumber", enemiesInScene);

    public void SetIntroParametar(int screenNumber) => Audio.SetParameter("screenNumber", screenNumber);

    public void SetBeholderBeamParametar(float v) => Audio.SetParameter("BeholderBeam", v);

    protected override void OnDestroy()
    {
        if (instance == this)
            StopMusic();
    }

    private static EventInstance Create(string path) => Audio.CreateInstance(path);
}
