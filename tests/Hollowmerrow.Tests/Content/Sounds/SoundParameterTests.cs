/*
 * Plays built-in sounds through audio systems without a device and checks how parameters and scene
 * changes shape them. A test sets a parameter, pulls seconds of sound with Mix, then measures the
 * samples or asks whether the instance still plays. A system's time moves on only as it is mixed,
 * so the order of setting and mixing is what each test is about. The bank is shared, while every
 * test creates its own systems.
 */
using Hollowmerrow.Content.Sounds;
using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Tests.Content.Sounds;

/// <summary>What the game's parameters do to the sounds that read them.</summary>
public sealed class SoundParameterTests : EngineTestBase
{
    private static readonly GameSoundBank Bank = GameSoundBank.BuiltIn(playMusicAhead: false);

    [Fact]
    public void EnemiesBringTheCombatLayerInAndTheirDeathsTakeItOut()
    {
        var calm = Bank.CreateSystem();
        var fight = Bank.CreateSystem();
        calm.CreateInstance("event:/Music/CaveLevel").Start();
        fight.CreateInstance("event:/Music/CaveLevel").Start();
        fight.SetParameter("enemyNumber", 3f);
        // Both systems are mixed for equal lengths at each step, so their music stays aligned
        // sample for sample and subtracting one from the other leaves the combat layer.
        var (calmStart, fightStart) = (Mix(calm, 8f), Mix(fight, 8f));
        fight.SetParameter("enemyNumber", 0f);
        var (calmEnd, fightEnd) = (Mix(calm, 8f), Mix(fight, 8f));

        // The first 4 seconds are left out so the layer has time to come in. After the enemies are
        // gone it gets 6 seconds to fade, and the last 2 of the 8 are measured.
        var layer = Difference(fightStart, calmStart, from: 4f);
        var after = Difference(fightEnd, calmEnd, from: 6f);
        Assert.True(layer > SoundMeasure.Of(calmStart).ActiveRmsDb - 10f, $"the combat layer is only {layer} dB");
        Assert.True(after < -60f, $"the combat layer is still at {after} dB once the enemies are gone");
    }

    /// <summary>
    /// Level in dB of a minus b, from the given second to the end. Both mixes must be equally long
    /// and longer than that.
    /// </summary>
    private static float Difference(float[] a, float[] b, float from)
    {
        var start = AudioFormat.Frames(from) * 2;
        var difference = new float[a.Length - start];
        for (var i = 0; i < difference.Length; i++)
            difference[i] = a[start + i] - b[start + i];
        var sum = difference.Sum(d => (double)d * d);
        // Ten times the log of the mean square equals the RMS level in dB. The tiny addend keeps
        // the log finite: two identical mixes give -300 dB.
        return (float)(10 * Math.Log10(sum / difference.Length + 1e-30));
    }

    [Theory]
    [InlineData("event:/SFX/Dwarf/WallSlide", "WallSliding", true)]
    [InlineData("event:/SFX/Bosses/BossDeath", "BossExplosion", true)]
    [InlineData("event:/SFX/UI/XPBarFill", "XPBarFilling", true)]
    [InlineData("event:/SFX/Bosses/Beholder/LaserBeam", "BeholderBeam", true)]
    [InlineData("event:/SFX/Bosses/Dragon/BreathWeapon", "DragonBreath", false)]
    public void AHeldLoopLastsWhileItsParameterIsUpAndEndsAfterItDrops(string path, string parameter, bool global)
    {
        var system = Bank.CreateSystem();
        var sound = system.CreateInstance(path);
        Set(1f);
        sound.Start();
        Mix(system, 3f);
        Assert.True(sound.IsPlaying);
        Set(0f);
        Mix(system, 2.5f);
        Assert.False(sound.IsPlaying);

        void Set(float value)
        {
            if (global)
                system.SetParameter(parameter, value);
            else
                sound.SetParameter(parameter, value);
        }
    }

    [Fact]
    public void AHeldLoopEndsWithItsScene()
    {
        Hollowmerrow.Engine.SceneLoader.Register("first", () => { });
        Hollowmerrow.Engine.SceneLoader.Register("second", () => { });
        Hollowmerrow.Engine.SceneLoader.LoadNow("first");
        var system = Bank.CreateSystem();
        // The parameter stays at 1 to the end, so the scene change alone can stop the slide.
        system.SetParameter("WallSliding", 1f);
        var slide = system.CreateInstance("event:/SFX/Dwarf/WallSlide");
        slide.Start();
        Mix(system, 0.5f);
        Hollowmerrow.Engine.SceneLoader.LoadNow("second");
        Mix(system, 1f);
        Assert.False(slide.IsPlaying);
    }

    [Fact]
    public void EachNewSlideMovesTheCinematicMusicOn()
    {
        var score = Bank.Scores["event:/Music/IntroCinematic"];
        var system = Bank.CreateSystem();
        var music = system.CreateInstance("event:/Music/IntroCinematic");
        music.Start();
        // One full loop of the first stage is measured before the slide changes. Screen 2 belongs
        // to stage index 1, hence LoopSeconds(1) for the second stretch.
        var first = Mix(system, (float)score.LoopSeconds(0));
        system.SetParameter("screenNumber", 2f);
        var second = Mix(system, (float)score.LoopSeconds(1));
        Assert.True(SoundMeasure.Of(second).ActiveRmsDb > SoundMeasure.Of(first).ActiveRmsDb + 1f);
    }

    private static float[] Mix(AudioSystem system, float seconds)
    {
        // Two samples per frame, one for each channel.
        var mix = new float[AudioFormat.Frames(seconds) * 2];
        system.Mix(mix);
        return mix;
    }
}
