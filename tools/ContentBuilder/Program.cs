using Morwick.ContentBuilder;

if (args is not ([_, _, _] or [_, _, _, "--references"]))
{
    Console.Error.WriteLine("Usage: ContentBuilder CONTENT OUTPUT CACHE [--references]");
    return 2;
}

var cache = new BuildCache(args[2]);
var build = new ContentBuild(Path.GetFullPath(args[0]), cache) { ChecksReferences = args.Length == 4 };
if (!build.Run(args[1]))
{
    foreach (var line in build.Problems.Lines)
        Console.Error.WriteLine(line);
    return 1;
}

Console.WriteLine($"Content is up to date; {cache.Misses} pieces were made anew.");
return 0;
