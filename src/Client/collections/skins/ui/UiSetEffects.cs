/*
 * Creates its rows once and refills them in Set, which must be called again whenever the worn
 * skins change. Each row pairs a number of pieces with the bonus it brings, and its colour tells
 * whether the hero has earned it.
 */
namespace Morwick;

/// <summary>A set's name over its bonuses, of which those that the worn pieces earn are lit.</summary>
public sealed class UiSetEffects : View
{
    private const float PiecesWidth = 88;

    /// <summary>
    /// As many rows as a hero with every slot filled could earn. They exist before Layout, which
    /// only places them.
    /// </summary>
    private readonly (Label Pieces, Label Effect)[] rows =
    [
        .. Enumerable.Range(0, SkinSetDefinition.CountEarnedEffects(SkinDefinition.SlotCount))
            .Select(_ => (new Label(TextStyle.SmallValue).Wide(PiecesWidth), new Label(TextStyle.Small).Wrapped().Grow())),
    ];

    private Label setText = null!;

    /// <summary>The default skins form no set, and hide it.</summary>
    public void Set(int setId)
    {
        Active = setId > 0;
        if (!Active)
            return;

        var data = DataCenter.Instance;
        // The count is -1 when no piece of the set is worn.
        var earned = SkinSetDefinition.CountEarnedEffects(data.HeroData.GetSetItemCount(setId));
        setText.Text = Localization.Get($"skin_set_name_{setId}");
        for (var i = 0; i < rows.Length; i++)
        {
            var (pieces, effect) = rows[i];
            // Each row needs one piece more than the row above: if the first bonus takes 3, the
            // rows read 3, 4 and 5.
            pieces.Text = Localization.Format("skin_set_pieces", SkinSetDefinition.PiecesForFirstEffect + i);
            // Indexed without a check, so the set must stand at its id in SkinSets and have a
            // bonus for each row.
            effect.Text = data.SkinManager.SkinSets[setId].Effects[i].Describe();
            // With 2 bonuses earned, rows 0 and 1 are lit and the rest stay muted.
            pieces.Color = effect.Color = i < earned ? Palette.Good : Palette.Muted;
        }
    }

    protected override Element Layout() => new Card
    {
        new Column
        {
            new Label(TextStyle.Name).Colored(Palette.Name).As(out setText),
            rows.Select(row => new Row { row.Pieces, row.Effect }),
        },
    };
}
