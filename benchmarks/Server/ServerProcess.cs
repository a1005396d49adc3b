namespace Morwick.Benchmarks;

/// <summary>A server of the solution, running as a program of its own on loopback. Its first line of output ends in its address.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process process;

    public ServerProcess(string project, params string[] arguments)
        : this(Desk.StartProject(project, arguments), project)
    {
    }

    private ServerProcess(Process started, string name)
    {
        var clock = Stopwatch.StartNew();
        process = started;
        _ = process.StandardError.BaseStream.CopyToAsync(Console.OpenStandardError());
        Url = process.StandardOutput.ReadLine()?.Split(' ')[^1] ?? throw new InvalidOperationException($"{name} did not start.");
        StartUp = clock.Elapsed;
    }

    public string Url { get; }

    /// <summary>A program given by its path, such as another build of the server to compare with.</summary>
    public static ServerProcess OfProgram(string program, params string[] arguments) => new(Desk.Start(program, arguments), program);

    public TimeSpan StartUp { get; }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
