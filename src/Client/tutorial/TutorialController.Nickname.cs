/*
 * Lets the player enter a name, either on demand through SetNickname or as a lesson. The lesson
 * waits for a free moment, and goes on once no window is open, whether or not a name was given.
 */
namespace Morwick;

public sealed partial class TutorialController
{
    /// <summary>Asks for a name, which the player is free not to give.</summary>
    public static void SetNickname()
    {
        var window = WindowManager.GetClosable<InputWindow>();
        window.onClickOkButton = text =>
        {
            var name = text.Trim();
            // A name that is unchanged and long enough needs no renaming, so the window just
            // closes.
            if (name.Length >= SignInRules.MinNameLength && name == User.Nickname)
                window.Hide(true);
            else
                GameController.Rename(name, window);
        };
        // Slicing past the end would throw, so the shorter length wins: a limit of 12 and a name
        // of 5 letters give 5.
        var limit = GameConfig.Instance.nicknameCharactersLimit;
        window.Show(User.Nickname[..Math.Min(limit, User.Nickname.Length)], limit, null, true);
    }

    private static IEnumerator AskForNickname()
    {
        yield return Wait.Until(() => Lessons.CanInterrupt);
        SetNickname();
        yield return Wait.While(() => WindowManager.IsAnyOpen);
        Lessons.SaveStep();
        onTutorialComplete.Invoke();
    }
}
