/*
 * Mixes each line of an effect into one signal: a play line is a run of instrument notes, any
 * other line a single layer repeated.
 */
namespace Morwick.ContentBuilder;

/// <summary>Stacks an effect's layers and runs of notes.</summary>
internal static class Effect
{
    public static Signal Render(Recipe recipe, Orchestra orchestra)
    {
        var signal = new Signal();
        foreach (var line in recipe.Lines)
        {
            var sounds = line.Verb == "play"
                ? line.Words.Skip(1).Select(note => orchestra.Play(line, Pitch.OfNote(note, line), line.Number("for", 0.1)))
                : Enumerable.Repeat(Layer.Render(line, note: 1, held: 0.1), (int)line.Number("times", 1));
            // With at=0.2 and every=0.1 the third sound starts at 0.4 s; without every they all
            // start together.
            foreach (var (index, sound) in sounds.Index())
                signal.Mix(sound, line.Number("at", 0) + index * line.Number("every", 0), line.Number("gain", 1));
        }
        return signal;
    }
}
