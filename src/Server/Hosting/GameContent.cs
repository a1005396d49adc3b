using System.IO.Compression;

namespace Morwick.Server;

/// <summary>Reads the definitions from the built content, the same that the game ships with.</summary>
internal static class GameContent
{
    public static GameData Load(string folder)
    {
        using var resources = ZipFile.OpenRead(Path.Combine(folder, "resources.zip"));
        return GameData.Load(name =>
            resources.GetEntry("data/" + name)?.Open() ?? throw new InvalidDataException($"The content in {folder} lacks {name}."));
    }
}
