namespace Morwick.Benchmarks;

/// <summary>A server of the solution, running as a program of its own on loopback. Its first line of output ends in its address.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process process;

    public ServerProcess(string project, params string[] arguments)
    {
        var clock = Stopwatch.StartNew();
        process = Desk.StartProject(project, arguments);
        _ = process.StandardError.BaseStream.CopyToAsync(Console.OpenStandardError());
        Url = process.StandardOutput.ReadLine()?.Split(' ')[^1] ?? throw new InvalidOperationException($"{project} did not start.");
        StartUp = clock.Elapsed;
    }

    public string Url { get; }

    public TimeSpan StartUp { get; }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
