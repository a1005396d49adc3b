namespace Morwick;

/// <summary>A word's letters and kinds of reward. Its button lights when it is complete, though nobody takes words in exchange.</summary>
public sealed class UiWordView(Word word) : View
{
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
                new Row(Space.Tight) { word.letters.Select((letter, place) => new UiLetterView(letter, isHeld[place])) }.Grow(),
                new Row(Space.Normal) { runs.Select(kind => new UiRewardView(word.id, kind)) },
                new Button(ButtonStyle.Confirm.Compact, AudioManager.PlayClick) { Interactable = wordCollected }
                    .Localized("words_exchange").Named("ExchangeButton").Wide(ButtonWidth),
            },
        };
    }
}
