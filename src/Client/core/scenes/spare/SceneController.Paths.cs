/*
 * Finds a loaded scene's name by its index, giving null when no scene has that index.
 */
namespace Morwick;

public sealed partial class SceneController
{
    public string? GetScenePath(int index) => Scenes.Loaded.ElementAtOrDefault(index)?.Name;
}
