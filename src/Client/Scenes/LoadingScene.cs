namespace Morwick;

internal static partial class SceneCatalog
{
    private static Scene LoadingScene() => [];
}
