namespace Morwick;

/// <summary>The way into the words window. It pulses while a word is complete.</summary>
public sealed class UiCollectingWordsButton(Action onClick) : UiFeatureButton("ButtonIcon_Words", onClick)
{
    protected override void OnEnable()
    {
        base.OnEnable();
        GameController.onLetterCollected += OnLetterCollected;
        GameController.onLettersCountChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameController.onLetterCollected -= OnLetterCollected;
        GameController.onLettersCountChanged -= Refresh;
    }

    private void OnLetterCollected(int index) => Refresh();

    private void Refresh()
    {
        var manager = DataCenter.Instance.CollectingWordsManager;
        var isActive = Array.Exists(manager.Words, manager.IsCollected);
        SetPulse(isActive);
        SetShine(isActive);
    }
}
