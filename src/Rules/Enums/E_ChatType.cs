namespace Morwick.Rules;

/// <summary>A channel of the chat, and the kind of message sent to it.</summary>
public enum E_ChatType
{
    World = 0,
    Clan = 1,
    Private = 2,
    Alliance = 3,
    Premium = 4,
}
