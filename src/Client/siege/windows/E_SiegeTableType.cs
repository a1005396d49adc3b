/*
 * Tells a siege table tab, along with the leaderboard data, which table to show.
 */
namespace Morwick;

public enum E_SiegeTableType
{
    Members = 0,
    Clans = 1,
}
