namespace Morwick;

/// <summary>The owned artifacts of one kind, under a count of them.</summary>
public sealed class UiArtifactList(string countKey, string emptyKey, string emptyIcon) : View
{
    private UiArtifactCell[] cells = [];
    private Label ownedText = null!;
    private Row emptyNote = null!;
    private Grid grid = null!;

    /// <summary>Makes a row for each, owned or not, so that the rows keep their places.</summary>
    public UiArtifactCell[] Fill(IEnumerable<Artifact> artifacts) =>
        cells = [.. artifacts.Select(artifact => grid.Add(new UiArtifactCell(artifact).Named("Item(Clone)").Hidden()))];

    public void UpdateOwned()
    {
        foreach (var cell in cells.Where(cell => cell.Active != cell.Artifact.Level > 0))
            cell.UpdateCell();
        var owned = cells.Count(cell => cell.Active);
        ownedText.Text = Localization.Format(countKey, owned, cells.Length);
        emptyNote.Active = owned == 0;
    }

    protected override Element Layout() => new Column
    {
        new Label(TextStyle.Name).Colored(Palette.Name).Padded(Space.Tight).As(out ownedText),
        // Under its count, so that the rest of the page stays free for the guide of a lesson.
        new Row(Space.Normal)
        {
            new Image(Art.Icon(emptyIcon)).Sized(IconSize.Medium),
            new Label(TextStyle.Muted).Wrapped().Localized(emptyKey),
        }.Padded(Space.Normal).As(out emptyNote),
        new Grid(2).As(out grid),
    };
}
