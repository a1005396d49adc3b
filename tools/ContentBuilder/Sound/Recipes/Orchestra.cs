using System.Collections.Concurrent;

namespace Morwick.ContentBuilder;

/// <summary>The instruments. Each distinct note is rendered once, which is what keeps a long score quick.</summary>
internal sealed class Orchestra(IEnumerable<Recipe> recipes)
{
    private readonly Dictionary<string, Recipe> instruments = recipes.ToDictionary(recipe => recipe.Name);
    private readonly ConcurrentDictionary<(string Instrument, double Frequency, double Held), float[]> notes = [];

    /// <summary>A note on the instrument that the line names first.</summary>
    public float[] Play(RecipeLine line, double frequency, double held) => notes.GetOrAdd((line.Word(0), frequency, held), key =>
    {
        if (!instruments.TryGetValue(key.Instrument, out var instrument))
            throw line.Error($"there is no instrument called '{key.Instrument}'");
        var note = new Signal();
        foreach (var layer in instrument.Lines)
            note.Mix(Layer.Render(layer, frequency, held), layer.Number("at", 0), layer.Number("gain", 1));
        return note.ToArray();
    });
}
