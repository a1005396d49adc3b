namespace Morwick.Engine;

/// <summary>A named cut-out figure of a bundle, from which a figure on screen is made.</summary>
public sealed class FigureAsset(string name, Bundle bundle, FigureRecord record)
{
    public string Name => name;
    public Bundle Bundle => bundle;

    /// <summary>Rigs are shared between bundles, so all of them live in the resources.</summary>
    public string RigName => record.Rig;

    public IReadOnlyList<PartRecord> Parts => record.Parts;
    public Rect Bounds => new(record.Left, record.Top, record.Width, record.Height);
}
