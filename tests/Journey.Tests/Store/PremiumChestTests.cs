/*
 * Opens the premium chest window directly with made-up gifts, then clicks through it to check how
 * often it reports being closed and what it tells the player about each find.
 */
namespace Morwick.Tests;

public sealed class PremiumChestTests : ShoppingTest
{
    private const string UiButton = "OpenPremiumChestWindow/UiButton";
    private const string Chest = "OpenPremiumChestWindow/OpenButton";

    [Theory]
    [InlineData(1, 4)]
    [InlineData(1, 7)]
    [InlineData(9, 2)]
    [InlineData(2, 0)]
    public void Any_chest_closes_once_however_often_its_button_is_pressed(int chestId, int items)
    {
        var (window, closings) = (WindowManager.Get<OpenPremiumChestWindow>(), 0);
        window.onClickCloseButton = () => closings++;
        window.Show(chestId, [.. Enumerable.Repeat(new Gift(E_CurrencyType.Fragments, 5), items)], animation: true);
        // The Back key must not close the window while the chest is still unopened.
        Game.PressKey(Key.Back);
        Assert.Equal(0, closings);
        // Four clicks are more than closing needs, and the surplus ones must not call the handler
        // again, even for a chest with no items.
        for (var click = 0; click < 4; click++)
            Game.Click(UiButton);

        Assert.Equal(1, closings);
    }

    [Fact]
    public void Finds_come_one_at_a_time_and_count_up_from_what_is_held()
    {
        WindowManager.Get<OpenPremiumChestWindow>().Show(1, [new(E_CurrencyType.Crystals, 15), new(E_CurrencyType.EventPoint, 7)], false);
        Game.Click(Chest);
        // Gives the count time to reach its end, 5000 + 15 = 5015.
        Game.Run(2.5);
        Assert.Equal($"Crystals | 15 | You have: {Purse + 15}", Text("OpenPremiumChestWindow/Find"));

        Game.Click(Chest);
        // Read without letting time pass, so the count still stands at the 0 medals held before.
        Assert.Equal("Medals | 7 | You have: 0", Text("OpenPremiumChestWindow/Find"));
        Game.Run(1);
        Game.Click(Chest);
        Assert.Equal("Found in the chest | Crystals | 15 | Medals | 7", Text("OpenPremiumChestWindow/Items"));
    }
}
