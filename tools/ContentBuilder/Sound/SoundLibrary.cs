/*
 * Reads the recipes and lists sources that render only when asked. Instruments are not sounds
 * themselves; they feed one orchestra that the effects and music share. A source renders its
 * signal, and Finish then masters, checks and encodes it.
 */
namespace Morwick.ContentBuilder;

/// <summary>Lists the effects, music and voices that the recipes in content/sound describe.</summary>
public static class SoundLibrary
{
    private const string Bundle = "sounds";

    // Raise this after changing the synthesiser, so that cached sounds are rendered again.
    private const int Revision = 1;

    public static IReadOnlyList<SoundSource> Sources(string contentDirectory)
    {
        // Sorting keeps the order of the instruments, and so the cache keys, the same on every
        // machine.
        var recipes = Directory.GetFiles(Path.Combine(contentDirectory, "sound"), "*.txt")
            .Order(StringComparer.Ordinal)
            .SelectMany(Recipe.ReadAll)
            .ToLookup(recipe => recipe.Heading.Verb == "instrument");
        var orchestra = new Orchestra(recipes[true]);
        // Holds the text of all instruments, so a change to one of them renders every sound again.
        var commonKey = $"{Revision}\n{string.Concat(recipes[true].Select(instrument => instrument.Text))}";

        // A voice gives one source per line, in a bundle named after the line's verb: en goes to
        // sounds_en. These share a recipe text, so the bundle is part of the key.
        return [.. recipes[false].SelectMany<Recipe, SoundSource>(recipe => recipe.Heading.Verb switch
        {
            "effect" => [Source(Bundle, recipe, () => Effect.Render(recipe, orchestra))],
            "music" => [Source(Bundle, recipe, () => new Score(recipe, orchestra).Render())],
            "voice" => recipe.Lines.Select(line => Source($"{Bundle}_{line.Verb}", recipe, () => Voice.Render(recipe.Heading, line))),
            _ => throw recipe.Heading.Error("a recipe is an instrument, an effect, music or a voice"),
        })];

        SoundSource Source(string bundle, Recipe recipe, Func<Signal> render) =>
            new(bundle, recipe.Name, Recipe.Hash(commonKey + bundle + recipe.Text), () => Finish(recipe.Heading, render()));
    }

    private static byte[] Finish(RecipeLine heading, Signal signal)
    {
        // A loop is as long as its written bars; Mastering folds the ringing tail back over the
        // start.
        var loopSeconds = heading.Words.Contains("loop") ? signal.WrittenSeconds : (double?)null;
        var samples = Mastering.Master(signal.ToArray(), heading.Number("room", 0), heading.Number("level", 0), loopSeconds);
        if (SoundCheck.FindFault(samples, loopSeconds is not null) is { } fault)
            throw heading.Error($"{heading.Word(0)} {fault}");
        return Wav.Encode(samples);
    }
}
