namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>Plays one track's notes on a fixed set of voices of its instrument; a new note takes a free voice or the oldest.</summary>
internal sealed class TrackPlayer
{
    private readonly SynthVoice[] voices;
    private readonly int[] untilRelease;

    public TrackPlayer(ScoreTrack track, SoundRecipe instrument, uint seed)
    {
        Track = track;
        voices = new SynthVoice[track.Voices];
        untilRelease = new int[track.Voices];
        for (var i = 0; i < voices.Length; i++)
            voices[i] = new SynthVoice(instrument, seed * 97u + (uint)i);
        Left = track.Gain * MathF.Min(1f, 1f - track.Pan);
        Right = track.Gain * MathF.Min(1f, 1f + track.Pan);
    }

    public ScoreTrack Track { get; }

    public float Left { get; }

    public float Right { get; }

    public void Play(float hz, float velocity, int frames)
    {
        var chosen = 0;
        for (var i = 0; i < voices.Length; i++)
        {
            if (!voices[i].Alive)
            {
                chosen = i;
                break;
            }
            if (voices[i].Age > voices[chosen].Age)
                chosen = i;
        }
        voices[chosen].Start(hz, 1f, velocity);
        untilRelease[chosen] = Math.Max(1, frames);
    }

    /// <summary>Adds the next <paramref name="frames"/> frames of every sounding note into <paramref name="stereo"/>; a note is let go on its exact frame.</summary>
    public void Render(Span<float> stereo, int frames)
    {
        for (var i = 0; i < voices.Length; i++)
        {
            var voice = voices[i];
            if (!voice.Alive)
                continue;
            var left = untilRelease[i];
            if (left > 0 && left <= frames)
            {
                voice.Render(stereo, left, 1f);
                voice.Release();
                voice.Render(stereo[(left * 2)..], frames - left, 1f);
                untilRelease[i] = 0;
            }
            else
            {
                voice.Render(stereo, frames, 1f);
                if (left > 0)
                    untilRelease[i] = left - frames;
            }
        }
    }
}
