/*
 * Shows a reward kind's icon beside a text looked up by word id and kind, so the amount comes from
 * the localization and not from the reward's value.
 */
namespace Morwick;

/// <summary>One kind of reward that a word stands for.</summary>
public sealed class UiRewardView(int wordId, E_CurrencyType rewardType) : View
{
    protected override Element Layout()
    {
        var icon = BundleManager.Instance.GetAsset<Sprite>(GameConfig.Instance.bundleEvent, WordDefinition.GetIconName(rewardType));
        var amount = Localization.Get(WordDefinition.GetTextKey(wordId, rewardType));
        return new IconLabel(icon, TextStyle.SmallValue, iconSize: IconSize.Small) { Text = amount };
    }
}
