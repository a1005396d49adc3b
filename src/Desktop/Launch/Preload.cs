using System.IO.Compression;

namespace Morwick.Desktop;

/// <summary>The work of a start that needs no window, done on other cores while the window opens.</summary>
internal sealed class Preload
{
    private readonly Task<Bundle> resources;
    private readonly Task<WindowIcon?> icon;
    private readonly Task<GameData> data;

    public Preload()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "resources.zip");
        resources = Task.Run(() => Bundle.Open("resources", path));
        icon = resources.ContinueWith(_ => Resources.Find<Sprite>("AppIcon") is { } sprite ? new WindowIcon(sprite) : null);

        // From a reader of its own, so that it needn't wait for the bundle to be opened.
        data = Task.Run(() =>
        {
            using var zip = ZipFile.OpenRead(path);
            return GameData.Load(file => zip.GetEntry("data/" + file)!.Open());
        });
    }

    public Bundle Resources => resources.Result;
    public WindowIcon? Icon => icon.Result;

    /// <exception cref="InvalidDataException">A data file is malformed.</exception>
    public GameData Data => data.GetAwaiter().GetResult();
}
