/*
 * Checks the interface elements as a player meets them: layout, text, scrolling and typing.
 * Elements go on a canvas through Show, input is played frame by frame through Do and Press, and
 * results are read from the elements or, for text, from the commands that Runs draws. Positions in
 * the tests follow from the sizes given to the elements, so a changed size means working out the
 * numbers again.
 */
namespace Morwick.Engine.Tests;

public sealed class InterfaceTests : EngineTest
{
    [Fact]
    public void Rows_and_columns_share_what_is_left_and_close_up_when_a_child_hides()
    {
        Show(new Column(gap: 10)
        {
            new Row(gap: 10) { new Element().Sized(100, 40).As(out var first), new Element().Tall(20).Grow().As(out var rest) },
            new Element().Grow().As(out var below),
        }.Sized(500, 300).Padded(20).At(Anchor.TopLeft));

        // Padding leaves 460 across. Less 100 and a gap of 10 that gives 350, starting at 20 + 100
        // + 10 = 130. The row is 40 high, so a child of 20 is centred at 30, and 260 - 40 - 10 =
        // 210 remains below.
        Assert.Equal(new Rect(130, 30, 350, 20), rest.Bounds);
        Assert.Equal(new Rect(20, 70, 460, 210), below.Bounds);

        first.Active = false;
        // No frame runs in between, so Bounds must take the change into account when asked.
        Assert.Equal(new Rect(20, 20, 460, 20), rest.Bounds);
    }

    /// <summary>
    /// A label that doesn't wrap goes down from 30 to 20 at the least, and overflows if that isn't
    /// enough. One that wraps keeps its size and takes a second line.
    /// </summary>
    [Theory]
    [InlineData("Short", false, 1, 30, false)]
    [InlineData("A somewhat longer line", false, 1, 20, false)]
    [InlineData("A somewhat longer line", true, 2, 30, false)]
    [InlineData("A line that is much too long for its box", false, 1, 20, true)]
    public void A_label_wraps_or_shrinks_to_its_box(string text, bool wraps, int lines, float size, bool overflows)
    {
        var label = Show(new Label(text, Plain) { Wraps = wraps }.Wide(236).At(Anchor.Center));

        Assert.Equal((lines, size, overflows), (Runs().Count, Runs()[0].Size, label.Overflows));
    }

    [Fact]
    public void Colour_tags_apply_but_not_those_that_a_player_wrote()
    {
        const string name = "<color=#00ff00>x";
        Show(new Label($"<color=#ff0000>Hi</color> {RichText.Escape(name)}", Plain));

        // A run points into a longer text by start and length. Put together, the runs show the
        // player's tag as plain characters, and the colours below hold no green.
        Assert.Equal("Hi " + name, string.Concat(Runs().Select(run => run.Text.Substring(run.Start, run.Length))));
        Assert.Equal([new Color(1, 0, 0), Color.White], Runs().Select(run => run.Color).Distinct());
    }

    [Fact]
    public void A_button_in_a_list_is_clicked_by_a_press_but_not_by_a_drag_or_where_it_is_cut_off()
    {
        var clicks = new List<int>();
        var rows = new Column(gap: 0) { Enumerable.Range(0, 10).Select(i => new Control(() => clicks.Add(i)).Tall(100)) };
        var list = Show(new ScrollView(rows, null).Sized(300, 250).At(Anchor.TopLeft));

        // Ten rows of 100 make 1000, seen through a window of 250. The press at 150 hits row 1,
        // while 280 is where row 2 would be if the list didn't cut it off.
        Press(50, 150, 150);
        Press(50, 280, 280);
        Assert.Equal([1], clicks);

        Press(50, 190, 110);
        Assert.Equal([1], clicks);
        // The finger moved up by 80, so the list has moved at least that far, and at most to its
        // end at 1000 - 250 = 750.
        Assert.InRange(list.Position, 80, 750);

        // The wheel takes the list to its end and the frames let it settle. At 750, a press at 240
        // falls on 990, in row 9.
        Do(new InputFrame(new Vector2(50), Wheel: -50));
        Frames(60);
        Press(50, 240, 240);
        Assert.Equal([1, 9], clicks);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_within_its_limit()
    {
        var field = Show(new TextField(Plain, null) { CharacterLimit = 8 }.Sized(300, 60).At(Anchor.TopLeft));
        // The field has no focus yet, so this text must not arrive.
        Do(new InputFrame(default, Text: "lost"));
        Press(10, 10, 10);
        Clipboard = "a\nb-cdefgh";
        // Within a frame the text goes in before the key acts. Backspace leaves "Мир"; after Home
        // and ">" there is room for four more, so the paste gives "ab-c" without its line break.
        // The field is then full and refuses "z", and Delete takes the "М" after the caret.
        foreach (var (text, key) in new[] { ("Мирх", Key.Backspace), ("", Key.Home), (">", Key.Paste), ("z", Key.Delete) })
            Do(new InputFrame(default, Key: key, Text: text));

        Assert.Equal(">ab-cир", field.Text);
    }

    [Fact]
    public void A_text_field_is_deaf_while_something_covers_it()
    {
        var submitted = new List<string>();
        var field = Show(new TextField(Plain, null).Sized(300, 60).At(Anchor.TopLeft));
        field.Submitted += () => submitted.Add(field.Text);
        field.Focus();

        var cover = Show(new Element().Blocking());
        // The field still has the focus but is covered, so both text and key must be dropped, not
        // kept for later.
        Do(new InputFrame(default, Key: Key.Enter, Text: "lost"));
        cover.Active = false;
        Do(new InputFrame(default, Key: Key.Enter, Text: "heard"));

        Assert.Equal(["heard"], submitted);
    }

    /// <summary>
    /// Takes three frames: down at the first place, still down at the second, and released there.
    /// With equal places it is a click, otherwise a drag.
    /// </summary>
    private void Press(float x, float fromY, float toY)
    {
        Do(new InputFrame(new Vector2(x, fromY), IsDown: true));
        Do(new InputFrame(new Vector2(x, toY), IsDown: true));
        Do(new InputFrame(new Vector2(x, toY)));
    }

    private List<TextRun> Runs()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return [.. list.Commands.ToArray().Where(command => command.IsText).Select(command => command.Run)];
    }
}
