/*
 * Runs one build from the three paths given, and exits with 0 on success, 1 after printing the
 * content's problems, or 2 for wrong arguments.
 */
using Morwick.ContentBuilder;

if (args is not [var content, var output, var cacheFolder])
{
    Console.Error.WriteLine("Usage: ContentBuilder CONTENT OUTPUT CACHE");
    return 2;
}

var cache = new BuildCache(cacheFolder);
var build = new ContentBuild(Path.GetFullPath(content), cache);
if (!build.Run(output))
{
    foreach (var line in build.Problems.Lines)
        Console.Error.WriteLine(line);
    return 1;
}

Console.WriteLine($"Content is up to date; {cache.Misses} pieces were made anew.");
return 0;
