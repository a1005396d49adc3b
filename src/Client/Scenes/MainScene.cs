/*
 * Lists the parts of the main scene. The adapter and the preloader are captured as they are made,
 * so each must stand above the manager or controller that receives it.
 */
using Morwick.Ads;

namespace Morwick;

internal static partial class SceneCatalog
{
    private static Scene MainScene() =>
    [
        new TimeManager(),
        new AudioManager(),
        new NetworkController(),
        new ProgressSaver(),
        new MediationAdapter().As(out var adapter),
        new AdsManager(adapter),
        new NotificationHandler(),
        new NotificationController(),
        new DynamicLinkManager(),
        new UiPreloader().As(out var preloader),
        new SceneController(preloader),
        new MainController(),
    ];
}
