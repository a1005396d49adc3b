namespace Morwick.Rules;

/// <summary>The phase of a timed event.</summary>
public enum E_EventStatus
{
    Wait = 0,
    Start = 1,
    End = 2,
}
