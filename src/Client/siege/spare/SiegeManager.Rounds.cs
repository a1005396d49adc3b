/*
 * Sets the status if there is a siege, and signals it even without one.
 */
namespace Morwick;

public sealed partial class SiegeManager
{
    public static void SetSiegeStatus(E_SiegeStatus status)
    {
        Siege?.Status = status;
        onSiegeStatusChanged?.Invoke(status);
    }
}
