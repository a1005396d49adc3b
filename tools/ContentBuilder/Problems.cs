namespace Morwick.ContentBuilder;

/// <summary>Everything wrong with the content, gathered so that one build reports it all.</summary>
public sealed class Problems
{
    private readonly SortedSet<string> lines = new(StringComparer.Ordinal);

    /// <summary>In the form that MSBuild and editors recognise as an error in a file.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    public void Add(string file, string message)
    {
        lock (lines)
            lines.Add($"{file} : error CONTENT: {message.ReplaceLineEndings(" ")}");
    }

    /// <summary>Runs a step on one source file, and blames that file for whatever the step can't digest.</summary>
    public T? Guard<T>(string file, Func<T> step) where T : class
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            Add(file, error.Message);
            return null;
        }
    }
}
