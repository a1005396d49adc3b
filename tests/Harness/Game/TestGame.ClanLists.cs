namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>Signs in as a new player and goes into the clan scene by the clans button.</summary>
    public void VisitClans(string name = "Ada")
    {
        SignIn(name);
        while (Message is not null)
            AnswerMessage();
        OpenClanScene();
    }
}
