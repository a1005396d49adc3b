namespace Morwick.Tests;

public sealed partial class TestGame
{
    public const string Password = "wound-up clock";

    /// <summary>Presses the settings' button that signs a guest in and a linked player out.</summary>
    public void ClickAccountButton()
    {
        Click("TabButtons/TabButton_" + UiMenuTabs.SettingsTab);
        Click("KeyButton");
    }

    /// <summary>Signs in from the settings, registering the name if it is new. Any message that follows is left open.</summary>
    /// <summary>Signs in from the settings, and reads the welcome that a newly linked account gets.</summary>
    public void SignIn(string name = "Ada", bool isNew = true)
    {
        ClickAccountButton();
        SubmitSignIn(name, Password, isNew);
        if (Message == Localization.Format("msg_signed_in", name))
            AnswerMessage();
    }

    public void SubmitSignIn(string name, string password, bool isNew)
    {
        Fill("SignInWindow/NameField", name);
        Fill("SignInWindow/PasswordField", password);
        Click(isNew ? "SignInWindow/CreateButton" : "SignInWindow/SignInButton");
        Settle();

        void Fill(string path, string text)
        {
            Click(path);
            Find<TextField>(path).Text = "";
            Type(text);
        }
    }
}
