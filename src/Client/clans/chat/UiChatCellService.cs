namespace Morwick;

/// <summary>A message of the server's own: its time and its text, on the service plate, from nobody and opening no profile.</summary>
public sealed class UiChatCellService(bool isPremiumChat = false) : UiChatCell(isPremiumChat)
{
    protected override string TimeTextOf(string ago) => ago;
}
