namespace Morwick;

/// <summary>Stands for the siege that the player's clan has joined.</summary>
public sealed class UiSiegeButton() : UiFeatureButton("ButtonIcon_Siege")
{
    public void ApplyStatus(E_SiegeStatus status)
    {
        Interactable = status != E_SiegeStatus.End;
        SetHighlighted(false);
        if (status == E_SiegeStatus.Start && SiegeManager.CheckIsJoin())
            Show();
    }
}
