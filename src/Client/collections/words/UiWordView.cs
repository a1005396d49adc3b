namespace Morwick;

/// <summary>A word's letters and kinds of reward. Its button lights when it is complete, though nobody takes words in exchange.</summary>
public sealed class UiWordView(Word word) : View
{
    private const float LetterSide = 80;
    private const float ButtonWidth = 180;

    protected override Element Layout()
    {
        var isHeld = DataCenter.Instance.CollectingWordsManager.GetAvailibleLetters(word, out var wordCollected);
        var kinds = word.rewards.Select(reward => reward.rewardType).ToArray();
        var runs = kinds.Where((kind, i) => kind != (i == 0 ? E_CurrencyType.RemoveEnemy : kinds[i - 1]));
        return new Card
        {
            new Row(Space.Wide)
            {
                new Row(Space.Tight) { word.letters.Select((letter, place) => LetterView(letter, isHeld[place])) }.Grow(),
                new Row(Space.Normal) { runs.Select(RewardView) },
                new Button(ButtonStyle.Confirm.Compact, AudioManager.PlayClick) { Interactable = wordCollected }
                    .Localized("words_exchange").Named("ExchangeButton").Wide(ButtonWidth),
            },
        };
    }

    private static Image LetterView(Letter letter, bool isHeld) => new Image(letter.SmallIcon)
    {
        isHeld
            ? new Label(letter.Count.ToDecimalDisplay(), TextStyle.OutlinedSmall).Floating(Anchor.BottomRight)
            : (Element)new Image(Art.Icon("Icon_Lock")).Sized(IconSize.Inline).Floating(Anchor.BottomRight),
    }.Sized(LetterSide).Colored(isHeld ? Color.White : Palette.Dimmed);

    private IconLabel RewardView(E_CurrencyType kind)
    {
        var icon = BundleManager.Instance.GetAsset<Sprite>(GameConfig.Instance.bundleEvent, WordDefinition.GetIconName(kind));
        var amount = Localization.Get(WordDefinition.GetTextKey(word.id, kind));
        return new IconLabel(icon, TextStyle.SmallValue, iconSize: IconSize.Small) { Text = amount };
    }
}
