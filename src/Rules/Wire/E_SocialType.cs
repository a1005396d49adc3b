namespace Morwick.Rules;

/// <summary>The service of a linked identity. Requests carry the number, the preferences keep the member's name.</summary>
public enum E_SocialType
{
    vk = 0,
    ok = 1,
    fb = 2,
    playGames = 3,
    gameCenter = 4,
}
