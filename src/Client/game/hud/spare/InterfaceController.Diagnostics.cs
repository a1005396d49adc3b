namespace Morwick;

public sealed partial class InterfaceController
{
    private Label? debugText;

    /// <summary>Writes the main counters of the saved progress over the field, for a developer.</summary>
    public void ShowProgress()
    {
        var counters = Data.GetProgress().statistic;
        debugText ??= Add(new Label(TextStyle.Outlined).At(Anchor.Center));
        debugText.Text = FormattableString.Invariant(
            $"{counters.collectedGold}\n{counters.highestStage}\n{counters.recoveredSupporters}\n{counters.timeTravelCount}\n{counters.killedEnemy}");
    }
}
