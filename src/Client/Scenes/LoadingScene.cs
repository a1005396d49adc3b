/*
 * Lists what the loading scene is built from: a canvas with the artwork, the status line, the
 * progress bar and the version, then two windows, then the controller. The canvas assigns bar and
 * status through out variables while it is being built, so it must stay ahead of the controller
 * that takes them.
 */
namespace Morwick;

internal static partial class SceneCatalog
{
    private static Scene LoadingScene() =>
    [
        new Canvas(Layers.Interface)
        {
            new Image(Resources.Sprite("LoadingBackground")).Stretched(),
            new Image(Resources.Sprite("Logo")).At(Anchor.TopLeft, 175, 60),
            new Column(Space.Normal)
            {
                new Label(TextStyle.Outlined, Align.Center).Named("Status").As(out var status),
                new UiProgressBar(Theme.BarAmber, height: 48).As(out var bar),
            }.Wide(DialogWidth.Wide).At(Anchor.Bottom, y: -Space.Loose - Space.Normal),
            new Label(Application.Version, TextStyle.SmallMuted).At(Anchor.BottomRight, -Space.Wide, -Space.Normal),
        },
        new WindowManager { new MessageWindow(), new PrivacyWindow() },
        new LoadingControlller(bar, status),
    ];
}
