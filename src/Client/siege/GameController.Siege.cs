/*
 * Passes a changed siege status on to the HUD's siege button.
 */
namespace Morwick;

public sealed partial class GameController
{
    private void OnSiegeStatusChanged(E_SiegeStatus status) => hud.SiegeButton.ApplyStatus(status);
}
