namespace Morwick;

/// <summary>A word's letters, its kinds of reward, and a button that lights when it is complete. Nothing takes a word in exchange.</summary>
public sealed class UiWordView(Word word) : View
{
    private const float LetterSide = 80;
    private const float ButtonWidth = 180;

    protected override Element Layout()
    {
        var isHeld = DataCenter.Instance.CollectingWordsManager.GetAvailibleLetters(word, out var wordCollected);
        var kinds = word.rewards.Select(reward => reward.rewardType).ToArray();
        return new Card
        {
            new Row(Space.Wide)
            {
                new Row(Space.Tight) { word.letters.Select((letter, place) => LetterView(letter, isHeld[place])) }.Grow(),
                new Row(Space.Normal) { kinds.Where((kind, i) => kind != (i == 0 ? E_CurrencyType.RemoveEnemy : kinds[i - 1])).Select(RewardView) },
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
        return new IconLabel(icon, TextStyle.SmallValue, iconSize: IconSize.Small) { Text = Localization.Get(WordDefinition.GetTextKey(word.id, kind)) };
    }
}
