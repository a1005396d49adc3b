namespace Morwick.Rules;

/// <summary>How the clan's last siege ended.</summary>
public enum E_SiegeResultType
{
    Win = 0,
    Lose = 1,
}
