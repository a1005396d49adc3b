namespace Morwick.Rules;

/// <summary>An entry of a table. The game finds it by position, so its id must equal that.</summary>
public interface IDefinition : IContent
{
    int id { get; }
}
