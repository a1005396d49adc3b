namespace Morwick;

/// <summary>The button that leads back, with its arrow.</summary>
public sealed class BackButton : Button
{
    public BackButton(Action onClick, string textKey = "back_btn") : base(ButtonStyle.Neutral, onClick) =>
        Add(new IconLabel(Theme.ArrowLeft, TextStyle.Outlined).Localized(textKey));
}
