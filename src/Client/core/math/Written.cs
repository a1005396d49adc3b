namespace Morwick;

/// <summary>
/// A text written from a value, kept while the value stays the same. The menu's rows are refreshed with every change of the gold, which
/// mostly leaves what they show as it was.
/// </summary>
public struct Written<T> where T : struct, IEquatable<T>
{
    private T value;
    private string? text;

    /// <param name="write">Static, so that the call allocates nothing while the value is the same.</param>
    public string Of(T value, Func<T, string> write)
    {
        if (text is null || !value.Equals(this.value))
            (this.value, text) = (value, write(value));
        return text;
    }
}
