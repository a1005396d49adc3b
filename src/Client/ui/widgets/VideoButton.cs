namespace Morwick;

/// <summary>The button that starts a rewarded video.</summary>
public sealed class VideoButton : Button
{
    public VideoButton(string text, Action onClick) : base(ButtonStyle.Video, onClick) =>
        Add(new IconLabel(Art.Icon("Icon_Video"), TextStyle.Outlined) { Text = text });
}
