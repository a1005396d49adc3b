using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Morwick.Engine;

/// <summary>An open bundle file. Pixels and samples stay in the file until the screen or the speaker asks for them.</summary>
public sealed class Bundle : IDisposable
{
    private readonly ZipArchive zip;
    private readonly BundleIndex index;
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, SoundClip> sounds = [];
    private readonly Dictionary<string, FigureAsset> figures = [];
    private readonly Dictionary<FontWeight, Font> fonts = [];

    /// <exception cref="InvalidDataException">The stream holds no bundle.</exception>
    public Bundle(string name, Stream stream)
    {
        Name = name;
        zip = new ZipArchive(stream, ZipArchiveMode.Read);
        index = JsonSerializer.Deserialize(Read(BundleIndex.EntryName), BundleJson.Default.BundleIndex)!;

        var pages = index.Pages.ConvertAll(page => new AtlasPage(this, page));
        foreach (var (key, record) in index.Sprites)
        {
            sprites[key] = new Sprite(key, pages[record.Page], record);
            pages[record.Page].Regions += record.Slice is null ? 1 : 9;
        }
        foreach (var (key, record) in index.Sounds)
            sounds[key] = new SoundClip(key, this, record);
        foreach (var (key, record) in index.Figures)
            figures[key] = new FigureAsset(key, this, record);
        foreach (var (weight, record) in index.Fonts)
            fonts[weight] = new Font(this, record);
    }

    public string Name { get; }
    public bool IsDisposed { get; private set; }
    public IEnumerable<string> SpriteNames => sprites.Keys;
    public IEnumerable<SoundClip> Sounds => sounds.Values;

    public static Bundle Open(string name, string path) =>
        new(name, new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));

    /// <summary>A <see cref="Sprite"/>, <see cref="SoundClip"/>, <see cref="FigureAsset"/>, <see cref="Rig"/> or text, if any.</summary>
    public T? Find<T>(string name) where T : class =>
        typeof(T) == typeof(Sprite) ? sprites.GetValueOrDefault(name) as T
        : typeof(T) == typeof(SoundClip) ? sounds.GetValueOrDefault(name) as T
        : typeof(T) == typeof(FigureAsset) ? figures.GetValueOrDefault(name) as T
        : typeof(T) == typeof(Rig) ? index.Rigs.GetValueOrDefault(name) as T
        : typeof(T) == typeof(string) && HasText(name) ? Encoding.UTF8.GetString(Read(BundleIndex.TextEntry(name))) as T
        : null;

    /// <summary>Like <see cref="Find"/>, for an asset that must be there: its absence is reported.</summary>
    public T? Get<T>(string name) where T : class
    {
        var asset = Find<T>(name);
        if (asset is null)
            Log.Missing($"{typeof(T).Name} \"{name}\" of bundle \"{Name}\"");
        return asset;
    }

    public bool Contains(string name) =>
        sprites.ContainsKey(name) || sounds.ContainsKey(name) || figures.ContainsKey(name) || HasText(name);

    public Font GetFont(FontWeight weight) => fonts[weight];

    /// <summary>The bytes of one zip entry. Any thread may ask.</summary>
    public byte[] Read(string entryName)
    {
        lock (zip)
        {
            var bytes = new byte[EntryOf(entryName).Length];
            Read(entryName, stream => stream.ReadExactly(bytes));
            return bytes;
        }
    }

    /// <summary>For an entry so large that an array of it would bring a full garbage collection nearer.</summary>
    public void Read(string entryName, Action<Stream> read)
    {
        lock (zip)
        {
            using var stream = EntryOf(entryName).Open();
            read(stream);
        }
    }

    /// <summary>For an entry that is read a piece at a time for minutes, such as music: each read holds the bundle only for itself.</summary>
    public Stream OpenShared(string entryName)
    {
        lock (zip)
            return new SharedStream(EntryOf(entryName).Open(), zip);
    }

    public void Dispose()
    {
        lock (zip)
        {
            IsDisposed = true;
            zip.Dispose();
        }
    }

    private ZipArchiveEntry EntryOf(string name) =>
        zip.GetEntry(name) ?? throw new InvalidDataException($"Bundle \"{Name}\" has no entry \"{name}\".");

    private bool HasText(string name)
    {
        lock (zip)
            return zip.GetEntry(BundleIndex.TextEntry(name)) is not null;
    }
}
