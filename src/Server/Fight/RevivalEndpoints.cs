namespace Morwick.Server;

/// <summary>Charges for a wounded supporter's early return.</summary>
internal sealed class RevivalEndpoints : IFeature
{
    // Both sides drop fractions of a second, and the device's idea of our clock is a little off.
    private const int ClockSlackSeconds = 5;

    public void Map(Routes routes) => routes.Signed.Post<HealFields>("users/healSupporter", HealSupporter);

    private static Response.DropReward HealSupporter(SignedCall call, HealFields fields)
    {
        var config = call.Config;
        var secondsLeft = (float)Math.Floor((fields.SupporterDeadTime - call.Now).TotalSeconds);
        Refusal.Unless(secondsLeft <= config.GetRecoverTime(config.supporterCount - 1) + ClockSlackSeconds);
        Refusal.Unless(fields.Discount == 1
            ? secondsLeft <= ClockSlackSeconds
            : fields.Discount == 0 || WireText.Of(fields.Discount) == WireText.Of(config.recoverDiscount));

        var price = config.GetRecoverPrice(secondsLeft, fields.Discount);
        return new Response.DropReward { reward_value = price == 0 ? 0 : ChargeOnce(call, fields.SupporterDeadTime, price) };
    }

    // A repeat, after a reply was lost, is told the price that it has already paid.
    private static long ChargeOnce(SignedCall call, DateTime deadUntil, long price)
    {
        var last = call.OwnRow(id => new Revival { PlayerId = id });
        if (last.DeadUntil != deadUntil)
        {
            call.Ledger.Charge(Item.Crystals, price);
            last.DeadUntil = deadUntil;
            last.Price = price;
        }

        return last.Price;
    }

    private sealed record HealFields(DateTime SupporterDeadTime, [Range(0d, 1d)] double Discount);
}
