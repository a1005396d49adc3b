/*
 * Builds a tiny content folder in a temporary directory and checks the bundles, the cache or the
 * reported problems. The constructor writes the smallest content that builds without a fault, and
 * a test then adds or overwrites files through Write and calls Build, which returns the problem
 * lines instead of throwing. Results are read back through the engine's own Bundle class, so
 * writer and reader are tested against each other. Bundles must be closed before Dispose deletes
 * the directory.
 */
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Morwick.Engine;
using SkiaSharp;

namespace Morwick.ContentBuilder.Tests;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// The start tag is left open on purpose: a test appends its own attributes and closes it.
    /// </summary>
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg'";
    private const string Figure = Svg + " viewBox='-40 -80 80 80' data-rig='imp'>";

    private readonly string root = Directory.CreateTempSubdirectory("morwick-content").FullName;

    public ContentBuildTests()
    {
        // The first line has no ~ and is dropped from the built text, as the read-back of
        // Localization/RU shows. The key hello must stand in both languages with the same
        // placeholder, or the base content itself would be faulty.
        Write("texts/RU/a.txt", "заголовок\nhello ~ Привет, {0}!\n");
        Write("texts/EN/a.txt", "hello ~ Hello, {0}!\n");
        Write("figures/base.json", """{"clips":{"Idle":{"length":2,"loop":true,"tracks":{"body.scaleY":[[0,1],[1,2,"back"]]}}}}""");
        // Imp has no Idle clip of its own and gets it from base, which makes the next of Show
        // valid and lets a test find Idle in the built rig.
        Write("figures/imp.json", """{"extends":"base","clips":{"Show":{"length":0.5,"next":"Idle","events":[[0.5,"OnAttack"]]}}}""");
        Write("art/ui/Panel.svg",
            Svg + " viewBox='0 0 30 20' data-slice='1 2 3 4'><rect width='30' height='20' fill='red' opacity='.4'/></svg>");
        // The body names its parent hip before hip is declared, so parents can't be resolved in a
        // single pass down the file. The view becomes a sprite of its own in the ui bundle,
        // although the figure lies under enemies.
        Write("art/enemies/cave/Imp.svg", Figure + """
            <view id='ImpIcon' viewBox='-20 -40 40 40' data-backdrop='#fff #000'/>
            <g id='body' data-pivot='0 -8' data-parent='hip'><rect x='-20' y='-40' width='40' height='32'/></g>
            <g id='hip' data-hidden='true'/></svg>
            """);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_engine_reads_back_what_was_drawn_and_written()
    {
        Write("art/skins/Twin.svg", Svg + " data-copy='../enemies/cave/Imp.svg'/>");
        Assert.Empty(Build());
        using Bundle ui = Open("bundles/ui"), enemies = Open("bundles/enemies"), skins = Open("bundles/skins");
        using var resources = Open("resources.zip");

        // The hip draws nothing, so its record has no sprite, but it stays in the list because the
        // body hangs on it.
        PartRecord[] parts = [new("body", "hip", 0, -8, "Imp_body", false), new("hip", null, 0, 0, null, true)];
        Assert.Equal(parts, enemies.Find<FigureAsset>("Imp")!.Parts);
        var body = skins.Find<Sprite>("Twin_body")!;
        Assert.InRange(Vector2.Distance(body.Size, new Vector2(40, 32)), 0, 3);
        // The drawn rectangle runs from y -40 to -8, so its centre is at -24. The pivot at -8 lies
        // 16 below that, whatever margin was added evenly around the picture.
        Assert.InRange(Vector2.Distance(body.Pivot - body.Size / 2, new Vector2(0, 16)), 0, 0.01f);
        Assert.Equal(new Vector2(128), ui.Find<Sprite>("ImpIcon")!.Size);

        var panel = ui.Find<Sprite>("Panel")!;
        Assert.Equal(new Edges(1, 2, 3, 4), panel.Slice);
        // Unpremul makes the decoder hand over the stored numbers as they are. Red at opacity .4
        // is stored as 102 with alpha 102, and a premultiplying decode would scale the red a
        // second time.
        var pageSize = new SKImageInfo((int)panel.Page.Size.X, (int)panel.Page.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var page = SKBitmap.Decode(panel.Page.Bundle.Read(panel.Page.File), pageSize);
        Assert.Equal(new SKColor(102, 0, 0, 102), page.GetPixel(0, 0)); // premultiplied, and repeated into the margin

        Assert.Equal(new Keyframe(1, 2, Ease.Back), resources.Find<Rig>("imp")!.Clips["Idle"].Tracks[0].Keys[1]);
        Assert.Equal("hello ~ Привет, {0}!\n", resources.Find<string>("Localization/RU"));
        Assert.InRange(resources.GetFont(FontWeight.Bold).Advance('Ж'), 0.8f, 1.2f);
    }

    [Fact]
    public void Only_what_changed_is_made_again_or_gets_a_new_hash()
    {
        Build();
        var before = Hashes();
        // A new cache object over the same folder must find the first build's work on disk, hence
        // no misses.
        var cache = new BuildCache(Path.Combine(root, "cache"));
        Build(cache);
        Assert.Equal(0, cache.Misses);

        // An empty cache forces a full build, and equal hashes prove that the output depends on
        // the content alone.
        Build(new BuildCache(Path.Combine(root, "cold-cache")));
        Assert.Equal(before, Hashes());

        Write("art/ui/Panel.svg", Svg + " viewBox='0 0 8 8'><circle r='4'/></svg>");
        Build(cache);
        Assert.Equal(2, cache.Misses); // the picture and its atlas
        // Except compares pairs of name and hash, so what remains are the bundles whose hash is
        // new.
        Assert.Equal(["ui"], Hashes().Except(before).Select(bundle => bundle.Key));
        // The manifest holds the beginning of the file's SHA-256 in lower-case hex, so the hash
        // can be checked against the file itself.
        Assert.StartsWith(Hashes()["ui"], Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(Output("bundles/ui")))));
    }

    /// <summary>
    /// Each row lays one faulty file over the valid base. Names must be unique across files and
    /// subfolders: hello in b.txt clashes with a.txt, and ui/z/Panel.svg with ui/Panel.svg. A rig
    /// that extends itself and a part that is its own parent are refused just like references to
    /// missing names.
    /// </summary>
    [Theory]
    [InlineData("texts/EN/b.txt", "hello ~ Hi, {0}", "'hello' is already defined")]
    [InlineData("texts/EN/b.txt", "bye ~ Bye", "'bye' is missing from RU")]
    [InlineData("texts/EN/a.txt", "hello ~ Hello!", "'hello' lacks the placeholder {0}")]
    [InlineData("texts/EN/a.txt", "hello ~ Hello, {0}!\r\n", "carriage returns")]
    [InlineData("texts/EN/a.txt", "hello ~ 你好, {0}!", "'hello' uses U+4F60")]
    [InlineData("figures/odd.json", """{"extends":"gone"}""", "'gone'")]
    [InlineData("figures/odd.json", """{"extends":"odd"}""", "'odd'")]
    [InlineData("figures/odd.json", """{"clips":{"A":{"length":1,"next":"B"}}}""", "'B'")]
    [InlineData("figures/odd.json", """{"clips":{"A":{"length":1,"tracks":{"arm.spin":[[0,1]]}}}}""", "'arm.spin'")]
    [InlineData("art/ui/z/Panel.svg", Svg + " viewBox='0 0 8 8'/>", "sprite 'Panel'")]
    [InlineData("art/nowhere/A.svg", Svg + " viewBox='0 0 8 8'/>", "'nowhere'")]
    [InlineData("art/ui/A.svg", Svg + " data-copy='Gone.svg'/>", "'Gone.svg'")]
    [InlineData("art/ui/A.svg", Svg + " viewBox='0 0 8 8' data-rig='gone'/>", "rig 'gone'")]
    [InlineData("art/ui/A.svg", Figure + "<g id='a' data-parent='b'/></svg>", "parent 'b'")]
    [InlineData("art/ui/A.svg", Figure + "<g id='a' data-parent='a'/></svg>", "parent 'a'")]
    [InlineData("art/ui/A.svg", Figure + "<view id='V' viewBox='0 0 8 8' data-parts='b'/></svg>", "part 'b'")]
    [InlineData("art/supporters/A.svg", Figure + "</svg>", "1.0 s")]
    public void A_fault_is_reported_by_file_and_key(string file, string text, string finding)
    {
        Write(file, text);
        Assert.Contains(Build(), line => line.Contains(Path.GetFileName(file)) && line.Contains(finding));
        // A build with a problem must leave no output directory at all, so that a half-made result
        // can't be picked up.
        Assert.False(Directory.Exists(Output("")));
    }

    [Fact]
    public void Definitions_are_held_to_their_rules_and_to_the_assets_that_they_imply()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "data")))
            Write($"data/{Path.GetFileName(file)}", File.ReadAllText(file));
        // The base content draws only Imp, so the real definitions must at once miss the figure of
        // their first enemy.
        Assert.Contains(Build(), line => line.Contains("enemies.json[0] needs the figure 'Enemy_0'"));

        Write("data/supporters.json", "[]");
        Assert.Contains(Build(), line => line.Contains("supporters.json: entries must number"));
    }

    [Theory]
    [InlineData("\"clanDungeonMinBossHp\": 1000", "\"clanDungeonMinBossHp\": 0", "clanDungeonMinBossHp")]
    [InlineData("\"clanDungeonsLocationId\": [2, 5, 8]", "\"clanDungeonsLocationId\": []", "clanDungeonsLocationId")]
    public void A_clan_dungeon_that_could_never_be_fought_is_refused(string setting, string broken, string key)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "data")))
            Write($"data/{Path.GetFileName(file)}", File.ReadAllText(file));
        var config = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "config.json"));
        // Replace does nothing when the text is not found. This check makes the test fail here,
        // with a clear cause, if the setting is ever written differently.
        Assert.Contains(setting, config);
        Write("data/config.json", config.Replace(setting, broken));

        Assert.Contains(Build(), line => line.Contains("config.json") && line.Contains(key));
    }

    private void Write(string file, string text) => Files.Replace(Path.Combine(root, "content", file), Encoding.UTF8.GetBytes(text));

    private string Output(string file) => Path.Combine(root, "output", file);

    private Bundle Open(string file) => Bundle.Open(file, Output(file));

    private IReadOnlyCollection<string> Build(BuildCache? cache = null)
    {
        // Without a cache of its own, a call opens a new one over the same folder, so builds
        // within one test share their results through the disk.
        var build = new ContentBuild(Path.Combine(root, "content"), cache ?? new(Path.Combine(root, "cache")));
        build.Run(Output(""));
        return build.Problems.Lines;
    }

    private Dictionary<string, string> Hashes() => JsonNode.Parse(File.ReadAllText(Output("bundles/manifest.json")))!["bundles"]!
        .AsArray().ToDictionary(bundle => (string)bundle!["name"]!, bundle => (string)bundle!["hash"]!);
}
