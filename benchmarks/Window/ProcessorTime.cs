namespace Morwick.Benchmarks;

/// <summary>A process's processor time as the kernel counts it: all of it, and that of the software renderer's threads.</summary>
internal readonly record struct ProcessorTime(TimeSpan Total, TimeSpan Renderer)
{
    /// <summary>The kernel's clock ticks, which are hundredths of a second on Linux.</summary>
    private const double TicksPerSecond = 100;

    public static ProcessorTime Of(int processId)
    {
        var renderer = 0L;
        foreach (var thread in Directory.EnumerateDirectories($"/proc/{processId}/task"))
        {
            if (TryRead(Path.Combine(thread, "comm"))?.StartsWith("llvmpipe") == true && TryRead(Path.Combine(thread, "stat")) is { } stat)
                renderer += Ticks(stat);
        }

        return new ProcessorTime(Time(Ticks(File.ReadAllText($"/proc/{processId}/stat"))), Time(renderer));
    }

    public static ProcessorTime operator -(ProcessorTime end, ProcessorTime start) =>
        new(end.Total - start.Total, end.Renderer - start.Renderer);

    /// <summary>The user and system time: the 14th and 15th fields, counted after the name, which may hold spaces.</summary>
    private static long Ticks(string stat)
    {
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11]) + long.Parse(fields[12]);
    }

    private static TimeSpan Time(long ticks) => TimeSpan.FromSeconds(ticks / TicksPerSecond);

    // A thread may end between listing it and reading it.
    private static string? TryRead(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
