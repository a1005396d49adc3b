namespace Morwick.Server;

/// <summary>Nicknames are unique whatever their case, and every account's default is kept free for it.</summary>
internal static class Nicknames
{
    private const string DefaultPrefix = "Hero";

    public static string Default(int playerId) => DefaultPrefix + playerId;

    public static string Key(string name) => name.Trim().ToUpperInvariant();

    public static bool IsValid(Call call, string name) => SignInRules.IsValidName(name, call.Config.nicknameCharactersLimit);

    /// <summary>False when the name is another player's.</summary>
    public static bool TryTake(SignedCall call, string name)
    {
        var key = Key(name);
        var player = call.Player;
        var isOthersDefault = key.StartsWith(Key(DefaultPrefix), StringComparison.Ordinal)
            && int.TryParse(key.AsSpan(DefaultPrefix.Length), out var id) && id != player.Id && key == Key(Default(id));
        if (isOthersDefault || call.Db.Set<Player>().Any(other => other.NameKey == key && other.Id != player.Id))
            return false;
        player.ChosenName = name.Trim();
        player.NameKey = key;
        return true;
    }
}
