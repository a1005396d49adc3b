namespace Morwick;

/// <summary>A word's letters and kinds of reward. Its button lights when it is complete, though nobody takes words in exchange.</summary>
public sealed class UiWordView(Word word) : View
{
    private const float ButtonWidth = 180;

    private UiLetterView[] letterViews = [];
    private Button exchangeButton = null!;

    /// <summary>Shows which of its letters are held, as the letters' counts stand now.</summary>
    public void UpdateViews()
    {
        var isHeld = DataCenter.Instance.CollectingWordsManager.GetAvailibleLetters(word, out var wordCollected);
        for (var place = 0; place < letterViews.Length; place++)
        {
            if (isHeld[place])
                letterViews[place].Available();
            else
                letterViews[place].Unavailable();
        }

        CheckWord(wordCollected);
    }

    public void CheckWord(bool wordCollected) => exchangeButton.Interactable = wordCollected;

    public void OnClickExchangeButton() => AudioManager.PlayClick();

    protected override Element Layout()
    {
        var kinds = word.rewards.Select(reward => reward.rewardType).ToArray();
        var runs = kinds.Where((kind, i) => kind != (i == 0 ? E_CurrencyType.RemoveEnemy : kinds[i - 1]));
        letterViews = [.. word.letters.Select(letter => new UiLetterView(letter))];
        return new Card
        {
            new Row(Space.Wide)
            {
                new Row(Space.Tight) { letterViews }.Grow(),
                new Row(Space.Normal) { runs.Select(kind => new UiRewardView(word.id, kind)) },
                new Button(ButtonStyle.Confirm.Compact, OnClickExchangeButton)
                    .Localized("words_exchange").Named("ExchangeButton").Wide(ButtonWidth).As(out exchangeButton),
            },
        };
    }
}
