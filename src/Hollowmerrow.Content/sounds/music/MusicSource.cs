/*
 * Renders a score endlessly into the mixer's buffer, keeping its place as a stage, a section of
 * that stage, a frame in the section and the next note due. Render cuts each request into chunks
 * that stop at note starts and bar lines, and before each chunk moves on the section or stage and
 * starts the notes that are due. RenderChunk then mixes the track players, the combat fade and the
 * room. The position and buffers are plain fields without a lock, so only one thread may render at
 * a time.
 */
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Audio.Synth;

namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>
/// Plays a score as it is mixed, for ever: notes start on their frame, the room rings across the loop point, the
/// combat parts fade with "enemyNumber", and each change of a followed parameter moves the piece on a stage at a bar line.
/// </summary>
internal sealed class MusicSource : ISoundSource
{
    public const string CombatParameter = "enemyNumber";

    /// <summary>Seconds the combat parts take to come in or go out.</summary>
    private const float CombatFadeSeconds = 2.5f;

    private const int ChunkFrames = 256;
    private const float RoomDamping = 0.45f;

    /// <summary>Below this the mix is taken to be offset, not tone, and removed.</summary>
    private const float DcCutoffHz = 20f;

    private readonly Score score;
    private readonly TrackPlayer[] players;
    /// <summary>
    /// Note starts in frames from the start of their section, by section and note. StartDueNotes
    /// walks them in order, so a section's notes must be sorted by StartBeat.
    /// </summary>
    private readonly int[][] starts;
    private readonly int[][] lengths;
    /// <summary>
    /// Leads from a stage and a place in its form to the row in starts and lengths; a section that
    /// is played several times shares one row.
    /// </summary>
    private readonly int[][] sectionOfForm;
    private readonly int barFrames;
    private readonly double framesPerBeat;
    private readonly Reverb room;
    private readonly OnePoleFilter steadyLeft = new(DcCutoffHz, FilterMode.HighPass);
    private readonly OnePoleFilter steadyRight = new(DcCutoffHz, FilterMode.HighPass);
    private readonly float[] scratch = new float[ChunkFrames * 2];
    private readonly float[] send = new float[ChunkFrames * 2];
    private readonly float[] sendDry = new float[ChunkFrames * 2];
    /// <summary>
    /// Change of the combat level per frame, so that a full fade takes CombatFadeSeconds however
    /// the chunks are cut.
    /// </summary>
    private readonly float combatStep = 1f / AudioFormat.Frames(CombatFadeSeconds);
    private int stage;
    private int formAt;
    private int frame;
    private int nextNote;
    private float combat;
    private float followed = float.NaN;
    private bool heardFollowed;
    /// <summary>
    /// Only ever grows, so the piece never returns to an earlier stage.
    /// </summary>
    private int changes;

    public MusicSource(Score score, IReadOnlyDictionary<string, SoundRecipe> instruments)
    {
        this.score = score;
        // The players stand in track order, because a note finds its player by track index.
        players = [.. score.Tracks.Select((t, i) => new TrackPlayer(t, instruments[t.Instrument], (uint)i + 1u))];
        framesPerBeat = score.SecondsPerBeat * AudioFormat.SampleRate;
        barFrames = (int)Math.Round(framesPerBeat * score.BeatsPerBar);
        var all = score.Stages.SelectMany(s => s.Sections).Distinct().ToList();
        starts = new int[all.Count][];
        lengths = new int[all.Count][];
        for (var i = 0; i < all.Count; i++)
        {
            // Each start is rounded from its own beat rather than added to the one before, so
            // rounding errors do not pile up from note to note.
            starts[i] = [.. all[i].Notes.Select(n => (int)Math.Round(n.StartBeat * framesPerBeat))];
            lengths[i] = [.. all[i].Notes.Select(n => (int)Math.Round(n.Beats * framesPerBeat))];
        }
        sectionOfForm = [.. score.Stages.Select(s => s.Sections.Select(section => all.IndexOf(section)).ToArray())];
        room = new Reverb(score.RoomSize, RoomDamping, 1f);
    }

    private ScoreSection Section => score.Stages[stage].Sections[formAt];

    public int Render(Span<float> stereo, IParameterReader parameters)
    {
        // RenderChunk adds the tracks into this buffer, so old samples would be heard on top.
        stereo.Clear();
        var frames = stereo.Length / AudioFormat.Channels;
        var combatTarget = parameters.Get(CombatParameter) > 0f ? 1f : 0f;
        for (var done = 0; done < frames;)
        {
            // Comes before the stage check, so that the end of a section, now frame 0 of the next,
            // also counts as a bar line.
            if (frame >= Section.Bars * barFrames)
                NextSection();
            if (frame % barFrames == 0)
                FollowStage(parameters);
            // Must run before the next event is looked up: once the due notes are started, that
            // event lies at least one frame ahead and the loop cannot stall.
            StartDueNotes();
            var untilEvent = NextEventFrame() - frame;
            // With a note due at frame 300 and 1024 frames asked for from frame 0, the chunks are
            // 256, 44, 256, 256 and 212.
            var chunk = Math.Min(Math.Min(ChunkFrames, frames - done), untilEvent);
            RenderChunk(stereo.Slice(done * 2, chunk * 2), chunk, combatTarget);
            frame += chunk;
            done += chunk;
        }
        return frames;
    }

    /// <summary>Counts changes of the followed parameter and, at a bar line, moves on one stage for each.</summary>
    private void FollowStage(IParameterReader parameters)
    {
        if (score.Follow is not { } follow)
            return;
        // A parameter that is not set reads as NaN, which differs even from itself, hence the
        // extra test below. The first reading is only a baseline. Values are compared once a bar,
        // so several changes within a bar count as one, and a jump from 1 to 3 is a single step.
        var value = parameters.Get(follow, float.NaN);
        if (!heardFollowed)
            (followed, heardFollowed) = (value, true);
        else if (value != followed && !(float.IsNaN(value) && float.IsNaN(followed)))
            (followed, changes) = (value, changes + 1);
        // Further changes leave the piece in its last stage.
        var wanted = Math.Min(changes, score.Stages.Count - 1);
        if (wanted == stage)
            return;
        stage = wanted;
        formAt = 0;
        frame = 0;
        nextNote = 0;
    }

    private void NextSection()
    {
        var form = score.Stages[stage];
        // With four sections and LoopFrom 1 the order is 0, 1, 2, 3, 1, 2, 3. Players and room are
        // not reset, so notes ring on over the join.
        formAt = formAt + 1 < form.Sections.Count ? formAt + 1 : form.LoopFrom;
        frame = 0;
        nextNote = 0;
    }

    private void StartDueNotes()
    {
        var index = sectionOfForm[stage][formAt];
        var notes = Section.Notes;
        // A loop, because the notes of a chord share a start frame.
        while (nextNote < notes.Count && starts[index][nextNote] <= frame)
        {
            var note = notes[nextNote];
            players[note.Track].Play(note.Hz, note.Velocity, lengths[index][nextNote]);
            nextNote++;
        }
    }

    private int NextEventFrame()
    {
        var index = sectionOfForm[stage][formAt];
        var nextBar = (frame / barFrames + 1) * barFrames;
        return nextNote < starts[index].Length ? Math.Min(nextBar, starts[index][nextNote]) : nextBar;
    }

    private void RenderChunk(Span<float> output, int frames, float combatTarget)
    {
        var samples = frames * 2;
        var sendPart = send.AsSpan(0, samples);
        sendPart.Clear();
        var fromCombat = combat;
        // Moves toward the target without passing it; the level is then spread evenly over the
        // chunk's frames, which avoids a step between chunks.
        combat = combatTarget > combat ? MathF.Min(combatTarget, combat + combatStep * frames) : MathF.Max(combatTarget, combat - combatStep * frames);
        foreach (var player in players)
        {
            var part = scratch.AsSpan(0, samples);
            part.Clear();
            // Combat tracks are rendered even at level 0, so they fade in at the right place in
            // the piece.
            player.Render(part, frames);
            var track = player.Track;
            for (var i = 0; i < frames; i++)
            {
                var level = track.Combat ? fromCombat + (combat - fromCombat) * (i + 1) / frames : 1f;
                var left = part[2 * i] * player.Left * level;
                var right = part[2 * i + 1] * player.Right * level;
                output[2 * i] += left;
                output[2 * i + 1] += right;
                sendPart[2 * i] += left * track.Send;
                sendPart[2 * i + 1] += right * track.Send;
            }
        }
        // Kept because Process overwrites the send; subtracting this copy leaves just what the
        // room added, as the dry tracks are already in the output.
        sendPart.CopyTo(sendDry);
        room.Process(sendPart);
        for (var i = 0; i < samples; i += 2)
        {
            output[i] = steadyLeft.Process((output[i] + (sendPart[i] - sendDry[i]) * score.RoomLevel) * score.Gain);
            output[i + 1] = steadyRight.Process((output[i + 1] + (sendPart[i + 1] - sendDry[i + 1]) * score.RoomLevel) * score.Gain);
        }
    }
}
