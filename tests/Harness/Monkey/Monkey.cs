namespace Morwick.Tests;

/// <summary>
/// Plays at random over a bad network, and every few minutes shows that a sensible player could get back to the fight.
/// A seed repeats exactly, and a failure ends with the last things that the monkey did.
/// </summary>
public sealed partial class Monkey(TestGame game, int seed)
{
    private const int LinesReported = 60;

    private readonly Random random = new(seed);
    private readonly BadWeather weather = new(seed);
    private readonly AttentivePlayer player = new(game, seed);
    private readonly DrawList picture = new();

    /// <summary>Every gesture so far, and the requests that followed it.</summary>
    public List<string> Journal { get; } = [];

    /// <summary>The scenes that it has been to, the windows that it has had on top, and the chat's channels that it has read.</summary>
    public SortedSet<string> Seen { get; } = new(StringComparer.Ordinal);

    /// <summary>The time that frames have run for, which leaves out the time away.</summary>
    private double Seconds => game.SecondsRun;

    /// <summary>
    /// Runs before each spell of random play, on a playable fight and a healthy network, to put back what the spell needs and the
    /// last one may have undone.
    /// </summary>
    public Action? Arrange { get; init; }

    /// <summary>Launches the game if it isn't running, and leaves it in a playable fight.</summary>
    public void Play(TimeSpan duration)
    {
        game.Network.CarriesOffers = true;
        try
        {
            for (var end = Seconds + duration.TotalSeconds; Seconds < end;)
            {
                if (Arrange is not null)
                {
                    Note("is set up");
                    Arrange();
                }

                Romp(until: Math.Min(end, Seconds + random.Next(20, 200)));
                FindWayOut();
            }
        }
        catch (Exception exception)
        {
            Note("fails");
            var deeds = string.Join('\n', Journal.TakeLast(LinesReported));
            throw new InvalidOperationException($"Seed {seed}: {exception.Message}\n\n{deeds}", exception);
        }
    }

    private void Romp(double until)
    {
        game.Network.Weather = weather.Next();
        while (Seconds < until)
        {
            KeepRunning();
            game.FrameSeconds = Pick<float>(1 / 60f, 1 / 30f, 1 / 30f, 0.05f, 0.1f, 0.1f);
            game.Draw(picture);
            Gesture();
            Pause(Pick(0, 0, 0, 0.1, 0.2, 0.3, 0.5, 1));
        }
    }

    /// <summary>Starts the game again once it has quit, as it may by the monkey's own hand.</summary>
    private void KeepRunning()
    {
        if (game.IsRunning && Application.HasQuit)
            game.Kill();
        if (!game.IsRunning)
        {
            Note("launches");
            game.Launch();
        }

        if (game.Scene is { } scene)
            Seen.Add(scene);
        if (WindowManager.Instance?.CurrentWindow() is { } window)
            Seen.Add(window.GetType().Name);
        foreach (var chat in Shown<UiChatTabContent>())
            Seen.Add($"{nameof(UiChatTabContent)} {chat.chatType}");
    }

    private void Pause(double seconds)
    {
        for (var end = Seconds + seconds; game.IsRunning && !Application.HasQuit && Seconds < end;)
            game.Frame();
    }

    private void Note(string deed)
    {
        Journal.AddRange(game.Network.Calls.Select(call => $"           {call.Path} {call.Status}"));
        game.Network.Calls.Clear();
        Journal.Add(FormattableString.Invariant($"{Seconds,8:0.00} {deed}"));
    }

    private T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
