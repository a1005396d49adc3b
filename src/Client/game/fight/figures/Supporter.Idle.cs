/*
 * Stops the dead timer, then idles only a living supporter.
 */
namespace Morwick;

public sealed partial class Supporter
{
    public void Idle()
    {
        supporterData.StopDeadTimer();
        if (supporterData.IsAlive)
            Animator.Play(IdleState);
    }
}
