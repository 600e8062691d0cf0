namespace Morvatch.Engine.Audio.Synthesis;

/// <summary>The pitch of a note at its start, its middle and its end, in semitones from middle C.</summary>
internal readonly record struct Glide(float From, float Via, float To)
{
    public const float MiddleC = 261.6256f;

    public float Highest => MathF.Max(From, MathF.Max(Via, To));

    public float At(float progress) =>
        progress < 0.5f ? float.Lerp(From, Via, progress * 2) : float.Lerp(Via, To, MathF.Min(1, progress * 2 - 1));

    public Glide Transposed(float semitones) => new(From + semitones, Via + semitones, To + semitones);
}

/// <summary>All that shapes one note. Equal notes sound the same, so a tune renders each only once.</summary>
/// <param name="Duration">In seconds, until the release begins.</param>
/// <param name="Syllable">The letters that it speaks, if any.</param>
internal readonly record struct Note(Instrument Instrument, Glide Pitch, float Duration, string Syllable)
{
    public float Length => Duration + Instrument.Release;
}

/// <summary>A note at its place in a sound.</summary>
/// <param name="Start">In seconds.</param>
internal readonly record struct Cue(Note Note, float Start, float Gain);

/// <summary>A sound written out note by note.</summary>
/// <param name="Level">Decibels above the loudness that all sounds are brought to.</param>
/// <param name="Reverberation">The share of the room in the mix.</param>
/// <param name="Period">Seconds after which it repeats; 0 if it doesn't.</param>
internal sealed record Score(Cue[] Cues, float Level, float Reverberation, float Period)
{
    public bool IsLoop => Period > 0;

    /// <summary>Seconds until the last note and the room have died away.</summary>
    public float RingsUntil { get; } = Cues.Max(cue => cue.Start + cue.Note.Length) + (Reverberation > 0 ? Room.Tail : 0);

    public float Length => IsLoop ? Period : RingsUntil;
}
