namespace Morwick.Rules;

public sealed partial class GameData
{
    public ClanGiftTable ClanGifts { get; } = files.Record<ClanGiftTable>("clan-gifts.json");
}
