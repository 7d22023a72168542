/*
 * Tests the life of a single event instance: starting, stopping, fading, restarting, taking
 * parameters and giving its voice back. Each test builds its own AudioSystem over a fresh bank,
 * and sound time moves only when the test mixes, so timings are exact and need no waiting. The
 * bank's sources have known output, which lets a test read a gain or a parameter straight from the
 * mixed samples. Buffers are interleaved, so the last element is the right side of the newest
 * frame.
 */
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Audio.Synth;
using static Hollowmerrow.Tests.Engine.Audio.TestSounds;

namespace Hollowmerrow.Tests.Engine.Audio;

public class EventInstanceTests : EngineTestBase
{
    /// <summary>
    /// Mixed after a start or stop so that the short gain ramps are over before a level is
    /// compared.
    /// </summary>
    private const float Settle = 0.02f;
    private const float Level = 0.5f;
    /// <summary>
    /// Differs from the values the test sets, so hearing it proves that neither the instance nor
    /// the system has supplied one.
    /// </summary>
    private const float Unset = -0.5f;

    private static AudioBank Bank() => new AudioBank()
        .Add(new EventDescription("event:/Music/Drone", () => new Constant(Level), AudioSystem.MusicBusPath) { FadeOutSeconds = 0.3f })
        .Add("event:/SFX/Level", () => new ParameterLevel("level", Unset))
        .Add("event:/SFX/Blip", () => new ToneSource(new ToneSettings { Duration = 0.05f, Release = 0.05f }));

    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void StoppingReachesSilenceInTheGivenTime(float fadeSeconds)
    {
        var system = new AudioSystem(Bank());
        var drone = system.CreateInstance("event:/Music/Drone");
        drone.Start();
        Mix(system, Settle);

        drone.FadeOut(fadeSeconds);
        Assert.Equal(PlaybackState.Stopping, drone.State);
        // A fade of zero still takes the voice's stop ramp, so the buffer is sized by the longer
        // of the two and its last sample falls at the end of the fade.
        var fadeFrames = AudioFormat.Frames(MathF.Max(fadeSeconds, Voice.StopRampSeconds));
        var fading = new float[fadeFrames * AudioFormat.Channels];
        system.Mix(fading);

        Assert.True(fading[0] > Level * 0.9f, "a stop must not cut the sound at once");
        // Half way through, the level must be half, 0.25 of 0.5, which pins the fade to a straight
        // line.
        Assert.Equal(Level / 2f, fading[fading.Length / 2], 0.02f);
        Assert.True(MathF.Abs(fading[^1]) < 0.01f);
        Assert.Equal(0f, Peak(Mix(system, 0.01f)));
        Assert.False(drone.IsPlaying);
        Assert.Equal(0, system.PlayingVoices);
    }

    [Fact]
    public void FadeOutWithoutATimeUsesTheEventsOwn()
    {
        var system = new AudioSystem(Bank());
        var drone = system.CreateInstance("event:/Music/Drone");
        drone.Start();
        Mix(system, Settle);

        drone.FadeOut();
        Mix(system, 0.25f);
        Assert.True(drone.IsPlaying);
        // Brings the total to 0.31 s, just past the event's own 0.3 s, while the 0.25 s before it
        // fell short.
        Mix(system, 0.06f);
        Assert.False(drone.IsPlaying);
    }

    [Fact]
    public void AnUnknownPathIsLoggedOnceAndStaysSilent()
    {
        var system = new AudioSystem(Bank());
        var missing = system.CreateInstance("event:/SFX/Nowhere");
        system.CreateInstance("event:/SFX/Nowhere").Start();
        system.PlayOneShot("event:/SFX/Nowhere");
        missing.Start();
        missing.SetParameter("level", 1f);

        // Two instances and a one-shot ask for the same missing path, yet only one error may
        // appear. The instance is still an object whose methods can be called, so callers need no
        // null check.
        Assert.Single(Errors);
        Assert.Contains("event:/SFX/Nowhere", Errors[0]);
        Assert.False(missing.IsValid);
        Assert.False(missing.IsPlaying);
        Assert.Equal(0f, Peak(Mix(system, 0.05f)));
    }

    [Fact]
    public void ParametersReachAPlayingEvent()
    {
        var system = new AudioSystem(Bank());
        var first = system.CreateInstance("event:/SFX/Level");
        first.Start();
        Mix(system, Settle);
        Assert.Equal(Unset, Mix(system, 0.001f)[^1], 1e-5f);

        system.SetParameter("level", 0.25f);
        Assert.Equal(0.25f, Mix(system, 0.001f)[^1], 1e-5f);

        // A value set on the instance wins over the system's for that instance alone: it plays
        // 0.125 while the system still reports 0.25.
        first.SetParameter("level", 0.125f);
        Assert.Equal(0.125f, Mix(system, 0.001f)[^1], 1e-5f);
        Assert.Equal(0.125f, first.GetParameter("level"));
        Assert.Equal(0.25f, system.GetParameter("level"));

        var second = system.CreateInstance("event:/SFX/Level");
        first.Stop();
        second.Start();
        // Long enough for the first instance's stop ramp to die out, leaving only the second,
        // which falls back to the system's 0.25.
        Mix(system, Settle);
        Assert.Equal(0.25f, Mix(system, 0.001f)[^1], 1e-5f);
    }

    [Fact]
    public void StartingAgainRestartsWithASingleVoice()
    {
        var system = new AudioSystem(Bank());
        var drone = system.CreateInstance("event:/Music/Drone");
        // The restarts come 2 ms apart, so they can overlap; once things settle a single voice at
        // the plain level must remain, not a sum of several.
        for (var i = 0; i < 5; i++)
        {
            drone.Start();
            Mix(system, 0.002f);
        }
        Mix(system, Settle);

        Assert.Equal(1, system.PlayingVoices);
        Assert.Equal(PlaybackState.Playing, drone.State);
        Assert.Equal(Level, Mix(system, 0.001f)[^1], 0.01f);
    }

    [Fact]
    public void AOneShotEndsByItselfAndFreesItsVoice()
    {
        var system = new AudioSystem(Bank());
        var blip = system.CreateInstance("event:/SFX/Blip");
        blip.Start();
        system.PlayOneShot("event:/SFX/Blip");

        Assert.True(Peak(Mix(system, 0.05f)) > 0.1f);
        Mix(system, 0.3f);
        Assert.False(blip.IsPlaying);
        Assert.Equal(0, system.PlayingVoices);
    }

    [Fact]
    public void EveryVoiceBusyDropsNewSoundsUntilOneFrees()
    {
        var system = new AudioSystem(Bank(), maxVoices: 2);
        var drone = system.CreateInstance("event:/Music/Drone");
        drone.Start();
        system.PlayOneShot("event:/SFX/Blip");
        // The drone and the first blip hold both voices, so this one is dropped and the count
        // stays at two.
        system.PlayOneShot("event:/SFX/Blip");
        Assert.Equal(2, system.PlayingVoices);

        // Outlasts the short blip but not the endless drone, which frees exactly one voice for the
        // next sound.
        Mix(system, 0.4f);
        system.PlayOneShot("event:/SFX/Blip");
        Assert.Equal(2, system.PlayingVoices);
        Assert.True(drone.IsPlaying);
    }
}
