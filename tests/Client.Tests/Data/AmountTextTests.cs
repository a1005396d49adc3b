/*
 * Pins down how numbers turn into short texts and scales: amounts, times, percents, siege damage
 * and gifts. Each test feeds literal inputs to the conversion and compares the result with a
 * literal expectation.
 */
namespace Morwick.Tests;

public sealed class AmountTextTests
{
    /// <summary>
    /// From 1e15 on, each further thousand moves the suffix one letter: aa at 1e15, zz at 1e90,
    /// then aaa at 1e93. So 1.7e308 is 170 times 1e306, 71 steps past aaa: two rounds of 26 leave
    /// 19, which is t, written five times.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999.9, "999")]
    [InlineData(1000, "1.00K")]
    [InlineData(1234, "1.23K")]
    [InlineData(100_000, "100.00K")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(1.25e15, "1.25aa")]
    [InlineData(1e90, "1.00zz")]
    [InlineData(1.234e95, "123.40aaa")]
    [InlineData(1.24e132, "1.24nnn")]
    [InlineData(1.7e308, "170.00ttttt")]
    public void Big_numbers_get_a_suffix(double number, string text)
    {
        Assert.Equal(text, number.ToDecimalDisplay());

        // A number's label keeps its text where this says it would be the same.
        Assert.Equal((true, false, false), (number.IsShownAs(text), number.IsShownAs(text + "0"), number.IsShownAs(text[..^1])));
    }

    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "60:00")]
    [InlineData(3601, "01:00:01")]
    public void Hours_show_only_past_the_first(int seconds, string text) => Assert.Equal(text, seconds.ToTimeFormat());

    // Single precision: in double, 0.255 × 100 falls short of 25.5 and would round down.
    [Theory]
    [InlineData(0.255f, "26%")]
    [InlineData(0.125f, "12%")]
    [InlineData(1.5f, "150%")]
    public void Shares_round_to_whole_percents_with_halves_to_even(float share, string text) => Assert.Equal(text, share.ToPercent());

    /// <summary>
    /// The scales fit the power of ten plus a tenth of the leading digits, rounded to one decimal
    /// and at least 1: 12,345 is 1.2345 times 10,000, so 4 + 0.12 gives 4.1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9.96, 1)]
    [InlineData(12_345, 4.1)]
    [InlineData(99_999, 5)]
    [InlineData(2_500_000, 6.2)]
    public void Siege_damage_is_compressed_to_its_scale(double damage, float scale) =>
        Assert.Equal(scale, DataCenter.CalculateSiegeDamage(damage), 4);

    [Theory]
    [InlineData(1, 4, 0, 3e9, "GiftIcon_4", "3000000000")]
    [InlineData(1, 5, 0, 1.5e6, "GiftIcon_5", "1.50M")]
    [InlineData(1, 9, 0, 2.9, "GiftIcon_0", "2")]
    [InlineData(2, 3, 2, 2.9, "ChestIcon_1", "2")]
    [InlineData(5, 7, 0, 0.05, "GiftIcon_7", "5")]
    public void A_server_item_becomes_a_gift(int type, int typeId, int itemId, double count, string icon, string amount)
    {
        // The constructor takes the count before the type id, unlike the rows.
        var gift = new Gift((E_ReceivedItemType)type, count, typeId, itemId);

        Assert.Equal((icon, amount), (gift.GetSpriteName(), gift.GetValueDisplay()));
    }
}
