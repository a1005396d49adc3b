namespace Morwick.Server;

/// <summary>The pages and the news that ship with the server. A file of the same name in the data folder takes their place.</summary>
internal static class BuiltInText
{
    public static string Read(World world, string name)
    {
        var path = Path.Combine(world.Options.Data, name);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } own)
            return own;
        using var reader = new StreamReader(typeof(BuiltInText).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd().Trim();
    }
}
