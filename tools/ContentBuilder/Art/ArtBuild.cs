/*
 * Reads the SVG files below the art folder, cuts them into sprites, packs these into atlas pages
 * and records the result in the bundle drafts. Run goes through fixed stages: load the drawings,
 * Plan them into atlas groups, rasterise what the cache lacks, pack, and describe the figures
 * last. Plan fills the shared groups and figures, which the later stages only read. Problems are
 * gathered along the way, and any of them ends the run before a sprite reaches a bundle.
 */
namespace Morwick.ContentBuilder;

/// <summary>Turns the art folder into the sprites and figures of the bundles.</summary>
public sealed class ArtBuild(string directory, IReadOnlyDictionary<string, BundleDraft> drafts, BuildCache cache, Problems problems)
{
    /// <summary>In texels. A larger picture gets a page of its own, so that showing one banner doesn't load them all.</summary>
    private const int LargestSharedArea = 512 * 512;

    private readonly Dictionary<(BundleDraft Bundle, string Name), AtlasGroup> groups = [];
    /// <summary>
    /// Held back until the sprites are in the index, since Describe looks there to see which parts
    /// were drawn.
    /// </summary>
    private readonly List<(BundleDraft Bundle, Drawing Drawing)> figures = [];

    public void Run()
    {
        var files = Files.Find(directory, "*.svg");
        var drawings = files.AsParallel().AsOrdered().Select(file => problems.Guard(file, () => new Drawing(file))).ToList();
        // One at a time, because Plan writes to plain collections that threads can't share. The
        // file order is kept, so the groups fill in the same order on each run.
        foreach (var drawing in drawings.OfType<Drawing>())
            Plan(drawing);

        // Sprite by sprite first: groups differ too much in size to keep the cores busy.
        var stale = groups.Values.Where(group => !group.IsCached).SelectMany(group => group.Sprites, (group, sprite) => (group, sprite));
        // The cuts themselves are dropped here. They are made to fill the cache, from which Pack
        // fetches them again.
        Parallel.ForEach(stale, job => problems.Guard(job.sprite.File, () => job.group.GetCut(job.sprite)));
        if (problems.Lines.Count > 0)
            return;

        // ToList finishes the parallel packing before the first group is added. Adding must stay
        // sequential and in order, since each group's page numbers depend on the pages already in
        // its bundle.
        foreach (var (group, packed) in groups.Values.AsParallel().AsOrdered().Select(group => (group, group.Pack())).ToList())
            group.AddToBundle(packed);

        foreach (var (bundle, drawing) in figures)
            bundle.Index.Figures[drawing.Name] = Describe(drawing, bundle);
    }

    private static FigureRecord Describe(Drawing drawing, BundleDraft bundle)
    {
        var parts = drawing.Parts.Select(part =>
        {
            var sprite = drawing.SpriteName(part);
            // A part whose cut is empty gets no sprite record. It stays in the figure with a null
            // sprite, so that other parts can still name it as their parent.
            var isDrawn = bundle.Index.Sprites.ContainsKey(sprite);
            return new PartRecord(part.Id, part.Parent, part.Pivot.X, part.Pivot.Y, isDrawn ? sprite : null, part.Hidden);
        });
        return new FigureRecord(drawing.Rig!, [.. parts], drawing.Box.Left, drawing.Box.Top, drawing.Box.Width, drawing.Box.Height);
    }

    private void Plan(Drawing drawing)
    {
        // The first folder names the bundle and the whole path the group: enemies/forest/bat.svg
        // goes to bundle 'enemies', group 'enemies-forest'. A file directly in the art folder
        // yields '.', which is reported as no bundle.
        var folders = Path.GetRelativePath(directory, Path.GetDirectoryName(drawing.File)!).Split(Path.DirectorySeparatorChar);
        if (!drafts.TryGetValue(folders[0], out var bundle))
        {
            problems.Add(drawing.File, $"'{folders[0]}' is not a bundle");
            return;
        }

        var group = string.Join('-', folders);
        var source = BuildCache.Key(Rasteriser.Version, drawing.Source);
        if (drawing.Rig is null)
        {
            // The scale counts twice because it stretches both sides. A box of 300 by 200 at scale
            // 2 has 240,000 texels and stays in the shared atlas; 512 by 512 at scale 1 just
            // reaches the limit and stays too.
            var isLarge = drawing.Box.Width * drawing.Box.Height * drawing.Scale * drawing.Scale > LargestSharedArea;
            Add(bundle, isLarge ? $"{group}-{drawing.Name}" : group, drawing.Name, () => Rasteriser.Picture(drawing), slice: drawing.Slice);
        }
        else
        {
            bundle.Claim("figure", drawing.Name, drawing.File);
            figures.Add((bundle, drawing));
            CheckRig(drawing, bundle);
        }

        // A picture has no parts, so this adds sprites for figures alone.
        foreach (var part in drawing.Parts)
            Add(bundle, group, drawing.SpriteName(part), () => Rasteriser.Part(drawing, part), part.Pivot);

        // Views go to the ui bundle whichever bundle their drawing belongs to, in one atlas for
        // each source bundle.
        foreach (var view in drawing.Views)
            Add(drafts["ui"], $"views-{bundle.Name}", view.Id, () => Rasteriser.View(drawing, view));

        void Add(BundleDraft target, string atlas, string name, Func<Cut> rasterise, SkiaSharp.SKPoint? pivot = null, float[]? slice = null)
        {
            target.Claim("sprite", name, drawing.File);
            groups.TryAdd((target, atlas), new AtlasGroup(target, atlas, cache));
            // All sprites of a drawing share its source key, so the name tells them apart. Pivot
            // and slice need no place in the key, since both are read from the markup that the
            // source key covers.
            var key = BuildCache.Key(source, atlas, name);
            groups[(target, atlas)].Sprites.Add(new SpriteSource(name, drawing.File, key, rasterise, pivot, slice));
        }
    }

    private void CheckRig(Drawing drawing, BundleDraft bundle)
    {
        // The rigs must already be in the resources draft when Run starts.
        if (!drafts[ContentBuild.Resources].Index.Rigs.TryGetValue(drawing.Rig!, out var rig))
        {
            problems.Add(drawing.File, $"rig '{drawing.Rig}' doesn't exist");
            return;
        }

        // A supporter deals a second's damage with each hit, so its clip is what makes that figure true.
        var attacks = ((string[])["Attack1Animation", "Attack2Animation"]).Select(name => rig.Clips.GetValueOrDefault(name));
        // A missing clip is null and fails the pattern as well. The length must be exactly 1,
        // without tolerance.
        if (bundle.Name == "supporters" && !attacks.All(clip => clip is { Length: 1 } && clip.Events.Count(e => e.Name == "OnAttack") == 1))
            problems.Add(drawing.File, $"rig '{drawing.Rig}' needs two attack clips that last 1.0 s, with one OnAttack in each");
    }
}
