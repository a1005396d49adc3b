namespace Morwick;

/// <summary>The player's place in a clan.</summary>
public sealed class ClanManager : PersistentSingleton<ClanManager>
{
    public static Signal<Clan?> onClanMemberChanged => field ??= new();

    /// <summary>The player's clan, if there is one.</summary>
    public Clan? ClanMember { get; private set; }

    public bool IsOwner { get; set; }
    public bool IsCoowner { get; set; }

    public void SetClanMember(Clan? clan = null)
    {
        ClanMember = clan;
        onClanMemberChanged.Invoke(clan);
    }
}
