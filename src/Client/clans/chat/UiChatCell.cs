namespace Morwick;

/// <summary>
/// One message: the sender's name in the colour of the sender's clan, the time, and the text. The player's own messages stand on
/// the other side and name nobody, but a private one names its addressee. What players wrote is drawn as written, never as markup.
/// </summary>
public class UiChatCell : View
{
    private const float PremiumMarkSide = 40;

    // Room for the lines of a text, made with the cell, so that a cell made ahead shows its first message without allocating.
    private const int ReservedLines = 4;

    private const int MostTexts = 128;

    // The names and times as cells show them, so that the next message of a sender, or of an age, makes no new text. A time is
    // kept by the language's pattern that it was made from. Both have their room from the start, so that they never grow.
    private static readonly Dictionary<(string Tag, string Name), string> nicks = new(MostTexts);
    private static readonly Dictionary<(string Pattern, int Count), string> agoTexts = new(MostTexts);

    // The ages of the first hour and of the first day, made ahead as a page shows: a message that arrives minutes or hours old, or
    // an older one whose age moves on out of sight, then makes no text in a frame that may change nothing on the screen.
    private static readonly AgesAhead minutes = new("chat_date_time_minutes", 60);
    private static readonly AgesAhead hours = new("chat_date_time_hours", 24);

    private Button button = null!;
    private Image backgroundImage = null!;
    private Image premiumImage = null!;
    private Label timeText = null!;
    private Label nickText = null!;
    private Label messageText = null!;
    private (Response.Message Message, bool IsOwnPrivate, string Pattern, int Count)? shownTime;

    public UiChatCell(bool isPremiumChat = false) => this.isPremiumChat = isPremiumChat;

    public Response.Message message { get; private set; } = new();

    /// <summary>The cell belongs to the premium players' window.</summary>
    public bool isPremiumChat { get; }

    public Action<int>? onClickButton { get; set; }

    private bool IsOwn => message.from_user_id == User.Id;
    private bool IsOwnPrivate => IsOwn && message.to_user_id > 0;

    public virtual void Set(Response.Message value)
    {
        message = value;
        var color = ClanLooks.ColorOf(value.color_id);
        if (IsOwn)
        {
            button.Interactable = value.to_user_id > 0;
            nickText.Active = premiumImage.Active = false;
            messageText.TextAlign = isPremiumChat ? Align.End : Align.Start;
        }
        else
        {
            button.Interactable = true;
            premiumImage.Active = value.is_premium && !isPremiumChat;
            nickText.Active = true;
            nickText.TextAlign = isPremiumChat ? Align.Start : Align.End;
            nickText.Text = NickOf(value);
            nickText.Color = color;
            messageText.TextAlign = Align.Start;
        }

        // The server's own messages and unknown senders have no profile to open.
        if (value.is_service || (IsOwnPrivate ? value.to_user_id : value.from_user_id) <= 0)
        {
            button.Interactable = false;
            nickText.Active = premiumImage.Active = !value.is_service && nickText.Active;
        }

        messageText.Text = value.text;
        messageText.Color = color;
        backgroundImage.Sprite = value.is_service ? Theme.CardSelected : Theme.Card;
        UpdateTime();
    }

    /// <summary>Every message that arrives brings all the times up to date, so a time is written again only when what it says changes.
    /// </summary>
    public void UpdateTime()
    {
        var (key, count) = message.time.ToChatAgo();
        var pattern = Localization.Get(key);
        var now = (message, IsOwnPrivate, pattern, count);
        if (shownTime == now)
            return;
        shownTime = now;
        timeText.Text = TimeTextOf(count > 0 ? AgoOf(key, pattern, count) : pattern);
    }

    /// <summary>Makes the ages of the first hour and day in the language's patterns, unless they were made in them already.</summary>
    public static void MakeAgesAhead()
    {
        minutes.Make();
        hours.Make();
    }

    private static string AgoOf(string key, string pattern, int count)
    {
        if ((minutes.Find(pattern, count) ?? hours.Find(pattern, count)) is { } ahead)
            return ahead;
        if (agoTexts.TryGetValue((pattern, count), out var known))
            return known;
        if (agoTexts.Count >= MostTexts)
            agoTexts.Clear();
        return agoTexts[(pattern, count)] = Localization.Format(key, count);
    }

    private static string NickOf(Response.Message value)
    {
        if (value.short_name == "")
            return value.from_user_name;
        if (nicks.TryGetValue((value.short_name, value.from_user_name), out var known))
            return known;
        if (nicks.Count >= MostTexts)
            nicks.Clear();
        return nicks[(value.short_name, value.from_user_name)] = $"[{value.short_name}] {value.from_user_name}";
    }

    /// <summary>The time as the cell shows it: before it, a private message of the player's own names its addressee.</summary>
    protected virtual string TimeTextOf(string ago) => IsOwnPrivate
        ? $"{RichText.Colored($"[{RichText.Escape(message.to_user_name)}]", ClanLooks.ColorOf(message.color_id))} {ago}"
        : ago;

    public void OnClickButton()
    {
        AudioManager.PlayClick();
        var userId = IsOwnPrivate ? message.to_user_id : message.from_user_id;
        if (!message.is_service && userId > 0)
            onClickButton?.Invoke(userId);
    }

    protected override Element Layout() => new Button(ButtonStyle.Bare, OnClickButton)
    {
        new Card(Space.Normal)
        {
            new Column(gap: 2)
            {
                new Row(Space.Tight)
                {
                    new Image(Art.Icon("Icon_PremiumMark")).Sized(PremiumMarkSide).Named("PremiumMark").As(out premiumImage),
                    new Label(TextStyle.SmallMuted).Reserved(ReservedLines).Named("Time").As(out timeText),
                    new Label(TextStyle.Name, Align.End).Wrapped().Literal().Reserved(ReservedLines).Named("Name").As(out nickText).Grow(),
                },
                new Label(TextStyle.Body).Wrapped().Literal().Reserved(ReservedLines).Named("Text").As(out messageText),
            },
        }.As(out backgroundImage),
    }.Named("CellButton").As(out button);

    /// <summary>The ages of one unit, from one up to where the next unit takes over, in the pattern that they were made from.</summary>
    private sealed class AgesAhead(string key, int units)
    {
        private readonly string[] texts = new string[units];
        private string? pattern;

        public void Make()
        {
            var current = Localization.Get(key);
            if (current == pattern)
                return;
            for (var count = 1; count < units; count++)
                texts[count] = Localization.Format(key, count);
            pattern = current;
        }

        public string? Find(string shownPattern, int count) => count < units && shownPattern == pattern ? texts[count] : null;
    }
}
