namespace Glimward.Engine.Audio.Synth;

/// <summary>
/// A loop of equal steps at a tempo, written as text patterns per instrument and rendered to one seamless
/// buffer. Note patterns are space-separated steps: "C4" a note, "C4+E4+G4" a chord, "-" holds the previous
/// step's notes one step longer, "." rests. Drum patterns are one character a step: "x" hit, "X" accent,
/// "." rest (spaces and "|" are ignored). Patterns shorter than the loop repeat.
/// </summary>
public sealed class StepSequencer
{
    private readonly record struct Event(Patch Patch, int Step, float Frequency, float Steps, float Velocity);

    private readonly List<Event> _events = new();

    public float Tempo { get; }
    public int Steps { get; }
    public int StepsPerBeat { get; }

    /// <summary>Delay of every second step as a fraction of a step (0 straight, 0.33 a shuffle).</summary>
    public float Swing { get; init; }

    public float StepSeconds => 60f / Tempo / StepsPerBeat;
    public float LoopSeconds => StepSeconds * Steps;

    public StepSequencer(float tempo, int steps, int stepsPerBeat = 4)
    {
        if (tempo <= 0f || steps <= 0 || stepsPerBeat <= 0) throw new ArgumentOutOfRangeException(nameof(tempo));
        Tempo = tempo;
        Steps = steps;
        StepsPerBeat = stepsPerBeat;
    }

    /// <summary>One note at a step, <paramref name="lengthSteps"/> long; frequency 0 plays the patch's own pitch.</summary>
    public StepSequencer Note(Patch patch, int step, float frequency, float lengthSteps = 1f, float velocity = 1f)
    {
        _events.Add(new Event(patch, step, frequency, lengthSteps, velocity));
        return this;
    }

    /// <summary>A note pattern (see the class summary), transposed by <paramref name="semitones"/>.</summary>
    public StepSequencer Pattern(Patch patch, string pattern, float velocity = 1f, int semitones = 0, int startStep = 0)
    {
        var tokens = pattern.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0) return this;
        int firstOfHeld = -1;
        int heldCount = 0;
        for (int step = startStep; step < Steps; step++)
        {
            string tok = tokens[(step - startStep) % tokens.Length];
            if (tok == "-")
            {
                for (int k = 0; k < heldCount; k++)
                {
                    var e = _events[firstOfHeld + k];
                    _events[firstOfHeld + k] = e with { Steps = e.Steps + 1f };
                }
                continue;
            }
            heldCount = 0;
            if (tok == ".") continue;
            firstOfHeld = _events.Count;
            foreach (var name in tok.Split('+'))
            {
                float f = Synth.Note.Transpose(Synth.Note.Frequency(name), semitones);
                _events.Add(new Event(patch, step, f, 1f, velocity));
                heldCount++;
            }
        }
        return this;
    }

    /// <summary>A drum pattern (see the class summary); accents play at full velocity, hits at 70 %.</summary>
    public StepSequencer Drum(Patch patch, string hits, float velocity = 1f, int startStep = 0)
    {
        var cells = new List<char>();
        foreach (char c in hits)
            if (c is 'x' or 'X' or '.') cells.Add(c);
        if (cells.Count == 0) return this;
        for (int step = startStep; step < Steps; step++)
        {
            char c = cells[(step - startStep) % cells.Count];
            if (c == '.') continue;
            _events.Add(new Event(patch, step, 0f, 1f, velocity * (c == 'X' ? 1f : 0.7f)));
        }
        return this;
    }

    /// <summary>
    /// Renders every event. With no <paramref name="tailSeconds"/> the buffer is one loop long and wraps (a
    /// seamless loop); with a tail it is a one-shot (a jingle) that rings that much past the last step.
    /// </summary>
    public SynthBuffer Render(float tailSeconds = 0f, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var buffer = tailSeconds > 0f
            ? new SynthBuffer(LoopSeconds + tailSeconds, wrap: false, sampleRate)
            : new SynthBuffer(LoopSeconds, wrap: true, sampleRate);
        float step = StepSeconds;
        // Loops repeat the same notes many times: each distinct (tone, pitch, length) is rendered once and mixed in.
        var notes = new Dictionary<(Tone, float, float), SynthBuffer>();
        foreach (var e in _events)
            foreach (var tone in e.Patch.Layers)
                notes.TryAdd((tone, Scale(e), Gate(e, step)), null!);
        var keys = notes.Keys.ToArray();
        var rendered = new SynthBuffer[keys.Length];
        Parallel.For(0, keys.Length, k =>
        {
            var (tone, scale, gate) = keys[k];
            var note = new SynthBuffer(tone.Offset + tone.Envelope.Length(gate) + 0.001f, wrap: false, sampleRate);
            ToneRenderer.Render(tone, note, 0f, 1f, scale, gate);
            rendered[k] = note;
        });
        for (int k = 0; k < keys.Length; k++) notes[keys[k]] = rendered[k];

        foreach (var e in _events)
        {
            float at = e.Step * step + (e.Step % 2 == 1 ? Swing * step : 0f);
            foreach (var tone in e.Patch.Layers)
            {
                var note = notes[(tone, Scale(e), Gate(e, step))];
                int start = (int)MathF.Round(at * sampleRate);
                for (int i = 0; i < note.Frames; i++)
                    buffer.Accumulate(start + i, note.Left[i] * e.Velocity, note.Right[i] * e.Velocity);
            }
        }
        return buffer;
    }

    private static float Scale(Event e) => e.Frequency > 0f ? e.Frequency / e.Patch.BaseFrequency : 1f;

    private static float Gate(Event e, float step) => e.Steps * step * 0.92f;
}
