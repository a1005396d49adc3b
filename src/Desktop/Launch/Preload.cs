using System.IO.Compression;

namespace Morwick.Desktop;

/// <summary>The work of a start that needs no window, done on other cores while the window opens.</summary>
internal sealed class Preload
{
    private readonly Task<Bundle> resources;
    private readonly Task<WindowIcon?> icon;

    public Preload()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "resources.zip");
        resources = Task.Run(() => Bundle.Open("resources", path));
        icon = resources.ContinueWith(_ => Resources.Find<Sprite>("AppIcon") is { } sprite ? new WindowIcon(sprite) : null);

        // The result is dropped: nearly all of the first reading goes into preparing the reader, which the game's own then finds ready.
        _ = Task.Run(() =>
        {
            using var zip = ZipFile.OpenRead(path);
            GameData.Load(file => zip.GetEntry("data/" + file)!.Open());
        });
    }

    public Bundle Resources => resources.Result;
    public WindowIcon? Icon => icon.Result;
}
