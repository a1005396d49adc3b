namespace Morwick.Desktop;

/// <summary>The profile's log. A full one becomes the previous one, so that a fault repeated every frame can't fill the disk.</summary>
public sealed class LogFile(string path) : ILog
{
    private const long LargestSize = 1 << 20;

    private readonly Lock gate = new();

    public void Write(LogKind kind, string message)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
                    File.Move(path, Path.ChangeExtension(path, "previous.txt"), overwrite: true);
                File.AppendAllText(path, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {kind}: {message}\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"{kind}: {message}");
            }
        }
    }
}
