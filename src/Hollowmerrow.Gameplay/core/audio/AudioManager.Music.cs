/*
 * Decides which music track sounds, using event instances made ahead by CreateMusic.
 * PlayLevelMusic, BossDiedMusic and FinalCinematics switch tracks by fading the old ones through
 * StopMusic and then starting at most one. dungeonIdPlaying remembers the floor last asked for,
 * with -1 for none, so that asking for the same floor again does not restart its track. StopMusic
 * also fades an ambience made in CreateSounds, so both creation methods have to run before any
 * music is switched.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Music: which track plays in which scene, the ending's tracks and their slide parameter.</summary>
public sealed partial class AudioManager
{
    public EventInstance finalCinematicAct01Music = null!;
    public EventInstance finalCinematicImmortalMusic = null!;
    public EventInstance finalCinematicMortalMusic = null!;
    public EventInstance BossMusic = null!;
    public EventInstance CaveLevelMusic = null!;
    public EventInstance VulcanLevelMusic = null!;
    public EventInstance CrystalLevelMusic = null!;
    public EventInstance OrganicLevelMusic = null!;
    public EventInstance IntroCinematicMusic = null!;
    public EventInstance IntroScreenMusic = null!;

    /// <summary>Never created: stopping it does nothing.</summary>
    public EventInstance? EndingMusic;

    public EventInstance[] finalCinematicStates = [];
    public List<EventInstance> dungeonMusics = [];
    public bool playingDungeonMusic;
    public int dungeonIdPlaying = -1;
    public int currentStateCinematics;
    public int currentCinematicsIndex = 1;

    private void CreateMusic()
    {
        finalCinematicAct01Music = Create("event:/Music/EndingCinematicAct01");
        finalCinematicImmortalMusic = Create("event:/Music/EndingCinematicImmortal");
        finalCinematicMortalMusic = Create("event:/Music/EndingCinematicMortal");
        // These two are boss effects, started by the sound methods of this class; StopMusic does
        // not fade them.
        bossDragonBreathWeapon = Create("event:/SFX/Bosses/Dragon/BreathWeapon");
        bossBeholderBean = Create("event:/SFX/Bosses/Beholder/LaserBeam");
        BossMusic = Create("event:/Music/Boss");
        CaveLevelMusic = Create("event:/Music/CaveLevel");
        VulcanLevelMusic = Create("event:/Music/VulcanLevel");
        CrystalLevelMusic = Create("event:/Music/CrystalLevel");
        OrganicLevelMusic = Create("event:/Music/OrganicLevel");
        IntroCinematicMusic = Create("event:/Music/IntroCinematic");
        IntroScreenMusic = Create("event:/Music/IntroScreen");
        finalCinematicStates = [finalCinematicAct01Music, finalCinematicImmortalMusic, finalCinematicMortalMusic];
        // Indexed by floor number: floors 0 and 1 share the cave track, so going from one to the
        // other fades and starts the same instance.
        dungeonMusics = [CaveLevelMusic, CaveLevelMusic, VulcanLevelMusic, CrystalLevelMusic, OrganicLevelMusic];
    }

    /// <summary>The music of a scene: the intro or a boss, the title and hub (map below 0), or a floor's (kept while the floor stays the same).</summary>
    public void PlayLevelMusic(int map, bool cinematicIntro, bool Boss)
    {
        // The intro wins if both flags are set, and map is then ignored. Clearing the floor number
        // makes the next floor start its track, even if it is the one played before.
        if (cinematicIntro || Boss)
        {
            StopMusic();
            dungeonIdPlaying = -1;
            (cinematicIntro ? IntroCinematicMusic : BossMusic).Start();
        }
        else if (map < 0)
        {
            StopMusic();
            dungeonIdPlaying = -1;
            if (GameManager.IsMenuScene || GameManager.IsHubScene)
                IntroScreenMusic.Start();
        }
        else
        {
            // A floor past the end of the list, 5 or more, leaves the sound as it is, yet its
            // number is still recorded below.
            if (map != dungeonIdPlaying && map < dungeonMusics.Count)
            {
                StopMusic();
                dungeonMusics[map].Start();
            }
            playingDungeonMusic = true;
            dungeonIdPlaying = map;
        }
    }

    /// <summary>
    /// Leaves dungeonIdPlaying alone: a caller that wants the same floor's music to start again
    /// afterwards must set it to -1.
    /// </summary>
    public void StopMusic()
    {
        finalCinematicAct01Music.FadeOut();
        finalCinematicImmortalMusic.FadeOut();
        finalCinematicMortalMusic.FadeOut();
        bossDiedCaveAmbience.FadeOut();
        BossMusic.FadeOut();
        CaveLevelMusic.FadeOut();
        VulcanLevelMusic.FadeOut();
        CrystalLevelMusic.FadeOut();
        OrganicLevelMusic.FadeOut();
        EndingMusic?.FadeOut();
        IntroCinematicMusic.FadeOut();
        IntroScreenMusic.FadeOut();
    }

    public void BossDiedMusic()
    {
        StopMusic();
        dungeonIdPlaying = -1;
        bossDiedCaveAmbience.Start();
    }

    /// <summary>The ending's music: 0 the first act, 1 the offer accepted, 2 refused.</summary>
    public void FinalCinematics(int state)
    {
        currentStateCinematics = state;
        // Each ending counts its pictures from the first: a game finished again in the same sitting starts its music afresh.
        if (state == 0)
            currentCinematicsIndex = 1;
        // The bound matches the three tracks listed in CreateMusic. Any other state is recorded
        // but leaves the music alone.
        if (state < 3 && state >= 0)
        {
            StopMusic();
            finalCinematicStates[state].Start();
        }
    }

    /// <summary>Moves the ending's music on to the next slide.</summary>
    public void FinalCinematicsAddIndex()
    {
        // The number is sent before it is raised, so the first slide sends 1. The count runs on
        // from the first act: after 4 slides there, the first slide of the next state sends 5.
        if (currentStateCinematics >= 0 && currentStateCinematics < finalCinematicStates.Length)
            finalCinematicStates[currentStateCinematics].SetParameter("ImageNumber", currentCinematicsIndex);
        Log.Dev("Parametro Cinematic: " + currentCinematicsIndex);
        currentCinematicsIndex++;
    }
}
