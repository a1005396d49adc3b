/*
 * Keeps the button's pulse and shine in step with the letters: enabling the button, a collected
 * letter and a changed count all lead to Refresh, which lights it when at least one word is
 * spelled in full.
 */
namespace Morwick;

/// <summary>The way into the words window. It pulses while a word is complete.</summary>
public sealed class UiCollectingWordsButton(Action onClick) : UiFeatureButton("ButtonIcon_Words", onClick)
{
    protected override void Awake()
    {
        Listen(GameController.onLetterCollected, OnLetterCollected);
        Listen(GameController.onLettersCountChanged, Refresh);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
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
