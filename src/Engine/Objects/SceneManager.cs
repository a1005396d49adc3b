namespace Morwick.Engine;

/// <summary>Loads scenes beside each other from their definitions, and unloads them.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Func<Scene>> definitions = [];
    private readonly List<Scene> loaded = [];
    private readonly Scene kept = new() { Name = "Kept" };

    internal SceneManager()
    {
        Root.MakeRoot();
    }

    public event Action<Scene>? SceneLoaded;

    public static SceneManager Current => Runtime.Current.Scenes;

    /// <summary>The parent of all scenes.</summary>
    public Node Root { get; } = new Scene { Name = "" };

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that adopts what is created at run time.</summary>
    public Scene ActiveScene
    {
        get => field is { IsDestroyed: false, Active: true } ? field : loaded.FirstOrDefault() ?? Kept;
        set;
    }

    private Scene Kept => kept.Parent is null ? Root.Add(kept) : kept;

    public void Define(string path, Func<Scene> build) => definitions[path] = build;

    public Scene Load(string path)
    {
        var scene = definitions[path]().Named(path);
        loaded.Add(scene);
        Root.Add(scene);
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    public void Unload(string path)
    {
        var scene = loaded.Find(candidate => candidate.Name == path);
        if (scene is null)
            return;
        loaded.Remove(scene);
        scene.Destroy();
    }

    /// <summary>Takes a node out of its scene, to live until the game ends.</summary>
    public void KeepAcrossScenes(Node node) => node.MoveTo(Kept);

    internal void UnloadAll()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1].Name);
        kept.Destroy();
    }
}
