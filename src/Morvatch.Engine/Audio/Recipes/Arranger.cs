/*
 * Flattens a recipe into a score of timed notes by walking down its layers. Arrange starts the
 * walk with a neutral Place; Play takes each layer of a phrase, and the layer leads either to
 * PlayNotes, which adds cues, or to PlayPhrases, which plays another phrase once for each written
 * note. Place is immutable and carries time, beat, pitch and gain downwards, so a layer can't
 * disturb its neighbours. The list of cues is the only state that grows, and Arrange makes a new
 * Arranger for each sound.
 */
using Morvatch.Engine.Audio.Synthesis;

namespace Morvatch.Engine.Audio.Recipes;

/// <summary>Writes a sound out as a score, following its layers through the phrases they play down to single notes.</summary>
internal sealed class Arranger
{
    /// <summary>Unless a recipe sets a tempo, a beat is a second.</summary>
    private const float SecondsPerMinute = 60;

    // Bounds on what a slip of the pen can cost in time and memory.
    private const float MaxSeconds = 180;
    private const int MaxBeats = 1000;
    private const int MaxCues = 20_000;

    /// <summary>Stands for the instrument that the caller names with "with".</summary>
    private const string GivenInstrument = "*";

    private static readonly string[] PhraseKeys = ["tempo"];
    private static readonly string[] SoundKeys = ["tempo", "level", "room", "loop"];
    /// <summary>
    /// Has to stand above the two arrays that spread it, since static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly string[] LayerKeys = ["at", "step", "swing", "repeat", "gain", "pitch"];
    private static readonly string[] PhraseLayerKeys = [.. LayerKeys, "speed", "with"];
    private static readonly string[] InstrumentLayerKeys = [.. LayerKeys, "hold", .. InstrumentSettings.Keys];

    private readonly RecipeBook book;
    private readonly List<Cue> cues = [];

    private Arranger(RecipeBook book) => this.book = book;

    public static Score Arrange(Recipe sound, RecipeBook book)
    {
        RecipeLine heading = sound.Heading;
        var arranger = new Arranger(book);
        var start = new Place(Time: 0, Beat: 1, Pitch: 0, Gain: 1, Instrument: null, Depth: 0);
        arranger.Play(sound, start);
        if (arranger.cues.Count == 0)
            throw heading.Broken($"\"{sound.Name}\" has no notes.");

        var score = new Score(
            [.. arranger.cues],
            heading.Setting("level", 0, -30, 12),
            heading.Setting("room", 0, 0, 1),
            heading.Setting("loop", 0, 0.1f, MaxBeats) * BeatOf(sound, start));
        // The ranges of single settings don't bound the length, because they count beats: a loop
        // of 1000 beats at tempo 120 is 500 seconds. Hence the check on the finished score.
        return MathF.Max(score.RingsUntil, score.Period) <= MaxSeconds
            ? score
            : throw heading.Broken($"\"{sound.Name}\" is too long.");
    }

    /// <summary>
    /// Seconds per beat: tempo 120 gives 0.5. Without a tempo the default is worked back from the
    /// beat handed down, so that beat comes out unchanged; a phrase's own tempo replaces it.
    /// </summary>
    private static float BeatOf(Recipe phrase, Place place) =>
        SecondsPerMinute / phrase.Heading.Setting("tempo", SecondsPerMinute / place.Beat, 10, 1000);

    private void Play(Recipe phrase, Place place)
    {
        phrase.Heading.AllowOnly(phrase.Kind == RecipeKind.Sound ? SoundKeys : PhraseKeys);
        // Each phrase inside another adds one to the depth, so a phrase that leads back to itself
        // ends here with a message instead of overflowing the stack.
        if (place.Depth > RecipeBook.MaxDepth)
            throw phrase.Heading.Broken($"\"{phrase.Name}\" plays itself.");

        foreach (RecipeLine layer in phrase.Layers)
            Play(layer, place with { Beat = BeatOf(phrase, place), Depth = place.Depth + 1 });
    }

    private void Play(RecipeLine layer, Place place)
    {
        // The layer's first word names what it plays. If that is "*", or there is no word, the
        // instrument handed down by "with" is used.
        string name = layer.Words.FirstOrDefault() is { } word and not GivenInstrument ? word
            : place.Instrument ?? throw layer.Broken("the layer has no instrument.");
        Recipe played = book.Find(name, layer);
        layer.AllowOnly(played.IsInstrument ? InstrumentLayerKeys : PhraseLayerKeys);
        if (played.IsInstrument)
            PlayNotes(InstrumentSettings.Apply(layer, book.FindInstrument(name, layer)), layer, place);
        else
            PlayPhrases(played, layer, place);
    }

    private void PlayNotes(Instrument instrument, RecipeLine layer, Place place)
    {
        // "hold" changes how long a note lasts but not when the next one starts: with steps of
        // 0.25 seconds and a hold of 0.5, a note of two steps lasts 0.25 seconds.
        float stepHeld = StepOf(layer, place) * layer.Setting("hold", 1, 0.05f, 16);
        foreach ((WrittenNote written, Place at) in Spread(layer, place))
        {
            // Spread yields its notes one by one, so a large "repeat" stops at the limit before
            // the rest are made.
            if (cues.Count == MaxCues)
                throw layer.Broken("there are too many notes.");

            var note = new Note(instrument, written.Pitch.Transposed(at.Pitch), written.Steps * stepHeld, written.Syllable);
            cues.Add(new Cue(note, at.Time, at.Gain));
        }
    }

    /// <summary>Each note starts the phrase, moved by the note's distance from middle C.</summary>
    private void PlayPhrases(Recipe phrase, RecipeLine layer, Place place)
    {
        // "speed" shortens the beat inside the phrase only. Spread still gets the undivided beat,
        // so the starts of the phrases stay where they were.
        float beat = place.Beat / layer.Setting("speed", 1, 0.1f, 10);
        string? instrument = layer.Settings.GetValueOrDefault("with") ?? place.Instrument;
        foreach ((WrittenNote written, Place at) in Spread(layer, place))
            Play(phrase, at with { Beat = beat, Pitch = at.Pitch + written.Pitch.From, Instrument = instrument });
    }

    private static float StepOf(RecipeLine layer, Place place) => layer.Setting("step", 1, 0.005f, MaxBeats) * place.Beat;

    /// <summary>Every note of a layer, repeats included, with the place where it falls.</summary>
    private static IEnumerable<(WrittenNote, Place)> Spread(RecipeLine layer, Place place)
    {
        (List<WrittenNote> notes, int steps) = NoteReader.Read(layer);
        float start = place.Time + layer.Setting("at", 0, 0, MaxBeats) * place.Beat;
        float step = StepOf(layer, place);
        float swing = layer.Setting("swing", 0, 0, 0.5f);
        float pitch = place.Pitch + layer.Setting("pitch", 0, -48, 48);
        float gain = place.Gain * layer.Setting("gain", 1, 0, 10);
        int repeats = (int)layer.Setting("repeat", 1, 1, MaxBeats);
        for (int round = 0; round < repeats; round++)
        {
            foreach (WrittenNote note in notes)
            {
                // Counts steps through all the rounds, and swing delays the odd ones. With three
                // steps and a swing of 0.5, the first step of the second round has index 3 and
                // falls 3.5 steps after the start.
                int index = round * steps + note.Step;
                float time = start + (index + index % 2 * swing) * step;
                yield return (note, place with { Time = time, Pitch = pitch, Gain = gain * note.Gain });
            }
        }
    }

    /// <summary>What the layers above have settled for a phrase. Time and beat are in seconds, pitch in semitones.</summary>
    private sealed record Place(float Time, float Beat, float Pitch, float Gain, string? Instrument, int Depth);
}
