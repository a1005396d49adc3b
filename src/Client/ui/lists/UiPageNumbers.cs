/*
 * Shows a short run of page buttons and reports which page was pressed. Init builds the buttons,
 * InitData works out the page count and how many buttons show, and SetCurrentPageNumber, which
 * relies on that count, numbers them and marks the current one. A press only reaches the owner's
 * callback; the mark moves when SetCurrentPageNumber is called.
 */
using System.Globalization;

namespace Morwick;

/// <summary>The page numbers under a list that the server hands out a page at a time.</summary>
public sealed class UiPageNumbers(int uiPageNumberMax = 5) : Row(Space.Tight, Align.Center)
{
    private UiPageNumber[] uiPageNumbers = [];

    /// <summary>Gets the chosen page's number.</summary>
    public Action<int>? onClickButton { get; set; }

    public int itemCount { get; private set; }
    public int pageCount { get; private set; }

    /// <summary>Counts from 1.</summary>
    public int CurrentPageNumber { get; private set; }

    public void Init()
    {
        uiPageNumbers = [.. Enumerable.Range(0, uiPageNumberMax)
            .Select(i => new UiPageNumber(i) { onClickButton = OnClickPageNumber }.Hidden())];
        Add(uiPageNumbers);
    }

    public void InitData(int itemCount, int itemPerPageCount)
    {
        this.itemCount = itemCount;
        // Dividing as double keeps a part-filled last page: 41 items at 20 a page make 3 pages,
        // and 0 items make none.
        pageCount = (int)Math.Ceiling((double)itemCount / itemPerPageCount);
        // The cast reaches the node's own Active, its visibility, which UiPageNumber hides behind
        // its current-page flag.
        foreach (var button in uiPageNumbers)
            ((Node)button).Active = button.Index < pageCount;
    }

    public void SetCurrentPageNumber(int number)
    {
        CurrentPageNumber = number;
        var half = uiPageNumberMax / 2;
        // With 5 buttons and 10 pages, page 2 starts the row at 1, page 5 at 4, and page 9 at 6,
        // so that it ends on 10.
        var first = pageCount <= uiPageNumberMax || number <= half ? 1
            : number < pageCount - half ? number - half + 1
            : pageCount - uiPageNumberMax + 1;
        foreach (var button in uiPageNumbers)
            (button.Number, button.Active) = (first + button.Index, first + button.Index == number);
    }

    private void OnClickPageNumber(int index)
    {
        // Here Active means the current page, so pressing that one reports nothing.
        if (!uiPageNumbers[index].Active)
            onClickButton?.Invoke(uiPageNumbers[index].Number);
    }
}

/// <summary>One button of a <see cref="UiPageNumbers"/>.</summary>
public sealed class UiPageNumber : UiTabButton
{
    public UiPageNumber(int index)
    {
        Index = index;
        this.Wide(IconSize.Medium).Clicked += OnClickButton;
    }

    /// <summary>Gets the button's index.</summary>
    public Action<int>? onClickButton { get; set; }

    public int Index { get; }

    public int Number
    {
        get;
        set => (field, Text) = (value, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Whether this is the current page.</summary>
    public new bool Active
    {
        get;
        set => ShowSelected(field = value);
    }

    public void OnClickButton()
    {
        AudioManager.PlayClick();
        onClickButton?.Invoke(Index);
    }
}
