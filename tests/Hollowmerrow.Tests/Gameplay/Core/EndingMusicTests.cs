/*
 * Plays the ending's music twice on one AudioManager, adding pictures over two acts, and checks
 * the picture number that each act's music receives.
 */
using Hollowmerrow.Content.Sounds;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public sealed class EndingMusicTests : EngineTestBase
{
    [Fact]
    public void EveryEndingCountsItsPicturesFromTheFirstAcrossItsActs()
    {
        var before = AudioHost.System;
        AudioHost.Use(GameSoundBank.BuiltIn(playMusicAhead: false).CreateSystem());
        try
        {
            var audio = new SceneObject("audio").Add<AudioManager>();
            Frame();
            for (var ending = 0; ending < 2; ending++)
            {
                audio.FinalCinematics(0);
                for (var picture = 0; picture < 3; picture++)
                    audio.FinalCinematicsAddIndex();
                // Starting act 0 again must reset the count; otherwise the second round would read
                // 4 + 3 = 7 here.
                Assert.Equal(3f, audio.finalCinematicAct01Music.GetParameter("ImageNumber"));
                audio.FinalCinematics(1);
                audio.FinalCinematicsAddIndex();
                // Act 1 carries on from the three pictures before it.
                Assert.Equal(4f, audio.finalCinematicImmortalMusic.GetParameter("ImageNumber"));
            }
        }
        finally
        {
            // The host is static, so it is restored even when an assertion fails.
            AudioHost.Use(before);
        }
    }
}
