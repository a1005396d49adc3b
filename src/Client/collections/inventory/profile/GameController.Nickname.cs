/*
 * Renames the player. ChangeNickname opens the input window, whose OK callback passes the trimmed
 * name to Rename, which checks its length and asks the server. Only a successful reply stores the
 * name, hides the window and runs onRenamed, in that order.
 */
namespace Morwick;

public sealed partial class GameController
{
    /// <summary>A name that is too short, or that the server refuses, leaves the window open for another try.</summary>
    public void ChangeNickname()
    {
        var window = WindowManager.GetClosable<InputWindow>();
        // The flag is set in this callback, not in Rename, so a direct call of Rename leaves it
        // alone.
        window.onClickOkButton = name => Rename(name.Trim(), window, () =>
        {
            Data.IsNicknameChangedFree = true;
            onNicknameChanged.Invoke();
        });
        window.Show(User.ShownName, GameConfig.Instance.nicknameCharactersLimit, "", true);
    }

    internal static void Rename(string name, InputWindow window, Action? onRenamed = null)
    {
        if (name.Length < SignInRules.MinNameLength)
        {
            Messages.Show(Localization.Get("msg_nickname_characters_limit"), animation: false);
            return;
        }

        ServerCall.Of((success, fail) => NetworkController.Instance.SetName(name, success, fail))
            .Busy().WithoutAnimation()
            .Then(() =>
            {
                User.Nickname = name;
                window.Hide(true);
                onRenamed?.Invoke();
            })
            .Send();
    }
}
