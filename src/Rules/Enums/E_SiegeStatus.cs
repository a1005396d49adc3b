namespace Morwick.Rules;

/// <summary>The phase of a siege.</summary>
public enum E_SiegeStatus
{
    Wait = 0,
    Start = 1,
    End = 2,
}
