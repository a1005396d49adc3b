/*
 * Parses an SVG file into the settings, parts and views that the art build needs, and rejects bad
 * markup with an InvalidDataException. The constructor does it all: Load resolves copies, the Read
 * methods turn attributes into values, and Check tests the rules that span several elements. A
 * drawing with data-rig is a figure, whose top-level elements are its parts; one without is a
 * picture and has no parts. Afterwards the tree is left unchanged, and Markup works on a copy, so
 * several sprites of one drawing can be rasterised at once.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Morwick.ContentBuilder;

/// <summary>One SVG file: a picture or a figure, with the views that it cuts.</summary>
public sealed class Drawing
{
    /// <summary>Figures turn and stretch, and stay sharp through it with a few pixels to spare.</summary>
    private const float FigureScale = 1.25f;

    private const int DefaultViewSize = 128;

    /// <summary>
    /// Top-level elements with these names are neither parts of a figure nor groups that Markup can
    /// hide.
    /// </summary>
    private static readonly string[] Undrawn =
        ["defs", "style", "view", "title", "desc", "linearGradient", "radialGradient", "clipPath", "mask", "filter", "pattern", "symbol"];

    private readonly XElement root;

    public Drawing(string file)
    {
        File = file;
        root = Load(file, []);
        Source = root.ToString(SaveOptions.DisableFormatting);
        Box = ReadBox(root);
        Rig = (string?)root.Attribute("data-rig");
        // An explicit data-scale wins over both defaults. Rig must be read before this line and
        // before Parts.
        Scale = Numbers(root, "data-scale", 1)?[0] ?? (Rig is null ? 1 : FigureScale);
        Slice = Numbers(root, "data-slice", 4);
        Parts = Rig is null ? [] : [.. DrawnElements(root).Select(ReadPart)];
        Views = [.. root.Descendants().Where(IsView).Select(ReadView)];
        Check();
    }

    public string File { get; }

    public string Name => Path.GetFileNameWithoutExtension(File);

    /// <summary>The markup with any copy resolved: all that the pixels depend on.</summary>
    public string Source { get; }

    public SKRect Box { get; }

    public string? Rig { get; }

    public float Scale { get; }

    public float[]? Slice { get; }

    public IReadOnlyList<Part> Parts { get; }

    public IReadOnlyList<View> Views { get; }

    public string SpriteName(Part part) => $"{Name}_{part.Id}";

    /// <summary>Markup that shows only some of the top-level groups. The rest move into defs, where a use can still reach them.</summary>
    public string Markup(Func<string, bool> shows)
    {
        var copy = new XElement(root);
        copy.SetAttributeValue("width", Box.Width);
        copy.SetAttributeValue("height", Box.Height);
        copy.Descendants().Where(IsView).Remove();
        // Groups without an id stay visible whatever is asked for. The list is made first because
        // replacing elements while walking them would upset the walk.
        foreach (var group in DrawnElements(copy).Where(group => group.Attribute("id") is { } id && !shows(id.Value)).ToList())
            group.ReplaceWith(new XElement(copy.Name.Namespace + "defs", new XElement(group)));

        return copy.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Follows data-copy from file to file and returns the merged tree. The copied drawing comes
    /// first and the file's own elements are added after it, so they paint on top.
    /// </summary>
    private static XElement Load(string file, HashSet<string> visited)
    {
        var own = XElement.Load(file);
        if (own.Attribute("data-copy") is not { } copy)
            return own;

        var source = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, copy.Value));
        // Add returns false for a file already met, which ends loops: when a copies b and b copies
        // a, the second visit to b throws.
        if (!System.IO.File.Exists(source) || !visited.Add(source))
            throw new InvalidDataException($"data-copy '{copy.Value}' leads to no drawing");

        var copied = Load(source, visited);
        // Copied views are removed, otherwise the same view would be cut from both drawings.
        copied.Descendants().Where(IsView).Remove();
        copied.Add(own.Elements());
        // The file's own attributes replace the copied ones, so a copy can change its rig or
        // scale. data-copy itself is left out, since it is resolved by now.
        foreach (var attribute in own.Attributes().Where(attribute => attribute != copy))
            copied.SetAttributeValue(attribute.Name, attribute.Value);

        return copied;
    }

    private static bool IsView(XElement element) => element.Name.LocalName == "view";

    private static IEnumerable<XElement> DrawnElements(XElement svg) =>
        svg.Elements().Where(element => !Undrawn.Contains(element.Name.LocalName));

    private static string[]? Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// An absent attribute gives null and leaves the default to the caller, while a wrong count is
    /// an error. '1 2' and '1,2' both count as two numbers.
    /// </summary>
    private static float[]? Numbers(XElement element, string attribute, int count) => Words(element, attribute) switch
    {
        null => null,
        var words when words.Length == count => [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))],
        _ => throw new InvalidDataException($"{attribute} of '{element.Attribute("id")?.Value ?? "svg"}' needs {count} numbers"),
    };

    /// <summary>
    /// The pattern also demands a width and height above zero, so a missing box and an empty one
    /// fail alike.
    /// </summary>
    private static SKRect ReadBox(XElement element) => Numbers(element, "viewBox", 4) is [var x, var y, > 0 and var w, > 0 and var h]
        ? SKRect.Create(x, y, w, h)
        : throw new InvalidDataException($"<{element.Name.LocalName}> needs a viewBox");

    private static string ReadId(XElement element) => (string?)element.Attribute("id")
        ?? throw new InvalidDataException($"a top-level <{element.Name.LocalName}> has no id; a figure draws only inside its parts");

    /// <summary>
    /// No data-parent and the parent 'root' both become null, which marks the top of the tree. A
    /// part without data-pivot turns about (0, 0).
    /// </summary>
    private static Part ReadPart(XElement group) => new(
        ReadId(group),
        Numbers(group, "data-pivot", 2) is [var x, var y] ? new SKPoint(x, y) : SKPoint.Empty,
        (string?)group.Attribute("data-parent") is { } parent and not "root" ? parent : null,
        (bool?)group.Attribute("data-hidden") ?? false);

    private static View ReadView(XElement view) => new(
        ReadId(view),
        ReadBox(view),
        (int?)view.Attribute("data-size") ?? DefaultViewSize,
        Words(view, "data-backdrop")?.Select(SKColor.Parse).ToArray(),
        Words(view, "data-parts"));

    private void Check()
    {
        if (root.Descendants().FirstOrDefault(element => element.Name.LocalName is "text" or "image") is { } foreign)
            throw new InvalidDataException($"<{foreign.Name.LocalName}> is not allowed in art");

        // When nothing repeats, FirstOrDefault yields an empty pair whose key is null. This has to
        // come before ToDictionary, which would throw on a repeated id with a less helpful
        // message.
        if (Parts.CountBy(part => part.Id).FirstOrDefault(id => id.Value > 1).Key is { } repeated)
            throw new InvalidDataException($"part '{repeated}' is defined twice");

        var parents = Parts.ToDictionary(part => part.Id, part => part.Parent);
        foreach (var part in Parts)
        {
            var depth = 0;
            // A sound chain has fewer steps than there are parts, so a longer one must be a loop.
            // With two parts that name each other, the third step exceeds 2 and throws. An unknown
            // parent is caught before the lookup that would fail on it.
            for (var ancestor = part.Parent; ancestor is not null; ancestor = parents[ancestor])
            {
                if (!parents.ContainsKey(ancestor) || ++depth > Parts.Count)
                    throw new InvalidDataException($"parent '{ancestor}' of part '{part.Id}' doesn't lead to the root");
            }
        }

        // Taken from the markup and not from Parts, which is empty for a picture, though a picture
        // may have views that name its groups.
        var groups = DrawnElements(root).Select(group => (string?)group.Attribute("id")).ToList();
        foreach (var view in Views)
        {
            if (view.Parts?.Except(groups).FirstOrDefault() is { } unknown)
                throw new InvalidDataException($"view '{view.Id}' names the unknown part '{unknown}'");
        }
    }

    public sealed record Part(string Id, SKPoint Pivot, string? Parent, bool Hidden);

    /// <summary>
    /// Box is the view's own viewBox, not that of the drawing. Null Parts means that the view names
    /// no groups, and Check then has nothing to compare.
    /// </summary>
    public sealed record View(string Id, SKRect Box, int Size, SKColor[]? Backdrop, string[]? Parts);
}
