/*
 * Builds the comics' screen, where one set of slides is both laid out in rows of cards and handed
 * to the controller, whose skip handler the button calls.
 */
namespace Morwick;

internal static partial class SceneCatalog
{
    private static Scene ComicsScene()
    {
        const int slidesInRow = 3;
        // Made into an array because the slides are enumerated again for the layout, and a lazy
        // query would then create different ones from those that the controller holds.
        var slides = Enumerable.Range(0, ComicsController.SlideCount).Select(index => new Slide(index)).ToArray();
        var comics = new ComicsController(slides);
        return
        [
            new Canvas(Layers.Interface)
            {
                new Solid(Palette.Well),
                new Column(Slide.CaptionOverhang + Space.Normal)
                {
                    slides.Chunk(slidesInRow).Select(row => new Row(Space.Loose) { row.Select(Slot) }),
                }.At(Anchor.Top, y: Space.Normal),
                new Button(ButtonStyle.Neutral.Compact, comics.OnClickSkipButton).Localized("comics_skip").Named("SkipButton")
                    .Wide(240).At(Anchor.BottomRight, -116, -Space.Tight),
            },
            new WindowManager { new MessageWindow(), new LoadingWindow() },
            comics,
        ];

        static Element Slot(Slide slide) => new Card(Space.None) { slide }.Sized(536, 420);
    }
}
