/*
 * Splits a line into its verb, words and settings once, then converts them to numbers or glides
 * when asked. Each error carries the line's place, so callers throw what Error returns.
 */
using System.Globalization;

namespace Morwick.ContentBuilder;

/// <summary>One line of a recipe: a verb, plain words, and settings written as name=value.</summary>
internal sealed class RecipeLine
{
    private readonly string place;
    private readonly Dictionary<string, string> settings = [];

    public RecipeLine(string place, string text)
    {
        this.place = place;
        Text = text.Trim();
        // The text must not be blank, or there would be no verb; Recipe.ReadAll skips such lines.
        var tokens = Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Verb = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        // A setting that is given twice keeps its last value.
        foreach (var pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=')))
            settings[pair[0]] = pair[1];
    }

    public string Text { get; }

    public string Verb { get; }

    public string[] Words { get; }

    /// <summary>
    /// Word 0 is the one after the verb, and settings are not counted.
    /// </summary>
    public string Word(int index) => index < Words.Length ? Words[index] : throw Error($"'{Verb}' needs at least {index + 1} words");

    /// <summary>
    /// The fallback serves only for a missing setting; a malformed one is an error.
    /// </summary>
    public double Number(string name, double fallback) => settings.TryGetValue(name, out var value) ? ParseNumber(value) : fallback;

    public Glide? GlideSetting(string name) => settings.TryGetValue(name, out var value) ? ParseGlide(value) : null;

    public Glide ParseGlide(string text) => new([.. text.Split('>').Select(ParseNumber)]);

    public double ParseNumber(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"'{text}' is not a number");

    public InvalidDataException Error(string message) => new($"{place}: {message}");
}
