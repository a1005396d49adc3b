namespace Morwick;

public sealed partial class Robot
{
    /// <summary>Has him hover for good, out of reach.</summary>
    public void Idle()
    {
        Interactable = false;
        timer?.Stop();
        Animator.Play(IdleState);
    }
}
