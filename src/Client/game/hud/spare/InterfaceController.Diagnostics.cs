namespace Morwick;

public sealed partial class InterfaceController
{
    private Label? debugText;

    /// <summary>Where a developer hangs whatever a test button should try out.</summary>
    public void OnClickTestGUI()
    {
    }

    /// <summary>Writes the main counters of the saved progress over the field, for a developer.</summary>
    public void ShowProgress()
    {
        var counters = Data.GetProgress().statistic;
        debugText ??= Add(new Label(TextStyle.Outlined).At(Anchor.Center));
        double[] lines =
        [
            counters.collectedGold, counters.highestStage, counters.recoveredSupporters, counters.timeTravelCount, counters.killedEnemy,
        ];
        debugText.Text = string.Join('\n', lines.Select(line => line.ToDecimalDisplay()));
    }
}
