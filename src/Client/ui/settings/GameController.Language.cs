namespace Morwick;

public sealed partial class GameController
{
    /// <summary>Swaps the texts once the screen is covered, and builds the scene again with them.</summary>
    public void ChangeLanguege(string systemLanguage)
    {
        var scenes = SceneController.Instance;
        scenes.Preloader.onEndInAnimation += () =>
        {
            Localization.SetLanguage(systemLanguage);
            Prefs.Save();
        };
        scenes.LoadScene(Config.SCENE_GAME_PATH);
    }
}
