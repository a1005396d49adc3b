/*
 * Buys, equips and sells skins, each through a server call whose success handler changes the local
 * data and then raises an event for the interface. Equipping has a local half that selling also
 * uses, to put the default skin back on.
 */
namespace Morwick;

// Unlike artifacts, skins change on the device only once the server has agreed.
public sealed partial class GameController
{
    public void BuySkin(int id)
    {
        var skin = Data.SkinManager.Skins[id];
        // Stops a purchase that the local balance can't cover before anything is sent.
        if (!skin.IsAffordable)
            return;

        ServerCall.Of((success, fail) => NetworkController.Instance.BuySkin(id, success, fail))
            .Busy().ResendOn476().WithoutAnimation().OnErrorOk(StatusCode.NotEnough, FetchCurrencies)
            .Then(() =>
            {
                // The price is taken and the copy added before the event, so listeners already see
                // the skin as owned.
                ChangeSkinCurrency(skin.CurrencyType, -skin.Price);
                skin.AddCopy();
                onSkinBought.Invoke(skin);
            })
            .Send();
    }

    /// <summary>
    /// The id serves as an index into the catalogue, so the skins must stand there in id order.
    /// </summary>
    public void DressSkin(int id, bool isSyncNeeded) => DressSkin(Data.SkinManager.Skins[id], isSyncNeeded);

    public void DressSkin(Skin skin, bool isSyncNeeded)
    {
        // With sync, this pass only sends the request. Its success handler calls the method again
        // without sync, and that second pass does the dressing.
        if (isSyncNeeded)
        {
            ServerCall.Of((success, fail) => NetworkController.Instance.EquipSkin(skin.Id, success, fail))
                .Busy().ResendOn476().WithoutAnimation().Then(() => DressSkin(skin, isSyncNeeded: false)).Send();
            return;
        }

        // The worn skin must be stored first, because the bonuses are derived from what the hero
        // wears.
        Data.HeroData.SetSkin(skin);
        ObjectManager.Instance.Hero.ApplySkin(skin);
        Data.UpdateSkinsRelatedData();
        onSkinEquipped.Invoke();
    }

    /// <summary>A worn skin comes off, even when copies of it are left.</summary>
    public void SellSkin(Skin skin) =>
        ServerCall.Of<Response.DropReward>((success, fail) => NetworkController.Instance.SellSkin(skin.Id, success, fail))
            .Busy().ResendOn476().WithoutAnimation()
            .Then(reward =>
            {
                skin.Count--;
                // The amount comes from the server's answer, not from the value that the sell
                // window showed.
                ChangeSkinCurrency((E_CurrencyType)reward.reward_type, (int)reward.reward_value);
                // A slot's default skin has the slot's number as its id, so selling a worn weapon,
                // slot 2, puts on skin 2. No equip request is sent for this.
                if (skin.IsWorn)
                    DressSkin((int)skin.SkinType, isSyncNeeded: false);
                onSkinSell.Invoke(skin);
            })
            .Send();

    private void ChangeSkinCurrency(E_CurrencyType currency, int amount)
    {
        // Only gains count in the statistics: a sale for 50 does, a purchase for 50 doesn't.
        // Currencies other than these two are left unchanged here.
        if (currency == E_CurrencyType.Crystals)
            ChangeCrystals(amount, addToStatistics: amount > 0);
        else if (currency == E_CurrencyType.EventPoint)
            ChangeEventPoint(amount);
    }
}
