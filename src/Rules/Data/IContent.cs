namespace Morwick.Rules;

/// <summary>Something read from a data file, which knows its own rules and the assets that it implies.</summary>
public interface IContent
{
    void Check(ContentCheck check);
}
