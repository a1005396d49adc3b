using System.Text;

namespace Morwick.Benchmarks;

/// <summary>A late game's record, which differs every time it is sent: SQLite doesn't write a row that hasn't changed.</summary>
internal sealed class SaveText
{
    private const string Placeholder = "1234567890";

    private readonly string[] plain;
    private readonly string[] escaped;

    public SaveText(Progress progress)
    {
        // One counter at the record's head and one at its tail, as a row may span pages.
        (progress.gold, progress.statistic.tapAllTimes) = (long.Parse(Placeholder), long.Parse(Placeholder));
        Json = WireJson.Write(progress);
        plain = Json.Split(Placeholder);
        escaped = Array.ConvertAll(plain, Uri.EscapeDataString);
    }

    public string Json { get; }

    public int Bytes => Encoding.UTF8.GetByteCount(Json);

    public string Plain(long number) => string.Join(Digits(number), plain);

    public string Escaped(long number) => string.Join(Digits(number), escaped);

    private static string Digits(long number) => $"{1_000_000_000 + number}";
}
