/*
 * Draws SVG markup with Skia and returns each result as a Cut: the pixels with the rectangle they
 * stand for. Picture and Part take their scale from FittingScale, so that the result fits an atlas
 * page, while View fills a square whose side is given in pixels. They all paint through
 * Pixels.Paint and hand their markup to Draw, with the canvas set up so that the markup's origin
 * is the top left corner of the drawing's box.
 */
using SkiaSharp;
using Svg.Skia;

namespace Morwick.ContentBuilder;

/// <summary>Turns pictures, figure parts and views into pixels.</summary>
public static class Rasteriser
{
    /// <summary>Part of every art cache key: raise it when the same drawing would give other pixels or another atlas.</summary>
    public const string Version = "3";

    private const int ViewCornerRadius = 20;

    /// <summary>Clear pixels around a part, which keep its edge smooth when it turns.</summary>
    private const int PartBorder = 1;

    public static Cut Picture(Drawing drawing)
    {
        var box = drawing.Box;
        var scale = FittingScale(drawing);
        var (width, height) = ((int)MathF.Round(box.Width * scale), (int)MathF.Round(box.Height * scale));
        var pixels = Pixels.Paint(Math.Max(width, 1), Math.Max(height, 1), canvas =>
        {
            // Scales by the rounded size, so that the box fills the pixels exactly: a box 33.3
            // wide at scale 1 gets 33 pixels and is drawn at 33 / 33.3.
            canvas.Scale(width / box.Width, height / box.Height);
            Draw(canvas, drawing.Markup(_ => true));
        });
        return new Cut(pixels, box);
    }

    /// <summary>A part that draws nothing gives a cut without pixels.</summary>
    public static Cut Part(Drawing drawing, Drawing.Part part)
    {
        var box = drawing.Box;
        var scale = FittingScale(drawing);
        var size = new SKSizeI((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        var whole = Pixels.Paint(size.Width + 2 * PartBorder, size.Height + 2 * PartBorder, canvas =>
        {
            canvas.Translate(PartBorder, PartBorder);
            // Keeps the border clear even if the part reaches outside the box. Otherwise the ink
            // could touch the edge, and the inflated rectangle would be too large for Crop.
            canvas.ClipRect(SKRect.Create(size));
            canvas.Scale(scale);
            Draw(canvas, drawing.Markup(id => id == part.Id));
        });

        var ink = whole.InkBounds();
        if (ink.IsEmpty)
            return new Cut(new Pixels(0, 0), SKRect.Empty);

        ink.Inflate(PartBorder, PartBorder);
        // Back to drawing units, less the border that shifted the canvas: at scale 2, ink from
        // pixel 11 is inflated to 10, and (10 - 1) / 2 puts the corner 4.5 from the box's left
        // side.
        var corner = box.Location + new SKPoint((ink.Left - PartBorder) / scale, (ink.Top - PartBorder) / scale);
        return new Cut(whole.Crop(ink), SKRect.Create(corner, new SKSize(ink.Width / scale, ink.Height / scale)));
    }

    public static Cut View(Drawing drawing, Drawing.View view)
    {
        var square = SKRect.Create(view.Size, view.Size);
        var pixels = Pixels.Paint(view.Size, view.Size, canvas =>
        {
            if (view.Backdrop is not null)
            {
                using var gradient =
                    SKShader.CreateLinearGradient(default, new SKPoint(0, view.Size), view.Backdrop, SKShaderTileMode.Clamp);
                using var paint = new SKPaint { Shader = gradient };
                canvas.DrawRect(square, paint);
            }

            canvas.Save();
            canvas.Translate(square.MidX, square.MidY);
            // The longer side of the view's box fills the square and the shorter one is centred:
            // 128 by 64 in a view of 256 is drawn at scale 2, with 64 pixels free above and below.
            canvas.Scale(view.Size / Math.Max(view.Box.Width, view.Box.Height));
            canvas.Translate(drawing.Box.Left - view.Box.MidX, drawing.Box.Top - view.Box.MidY);
            // A view's own list decides alone which ids show; without a list, everything shows but
            // the parts marked hidden.
            Draw(canvas, drawing.Markup(id => view.Parts?.Contains(id) ?? !drawing.Parts.Any(part => part.Id == id && part.Hidden)));
            canvas.Restore();

            if (view.Backdrop is not null)
            {
                using var corners = new SKRoundRect(square, ViewCornerRadius);
                // The clip leaves only what is outside the rounded square, so Clear wipes just the
                // corners. It needs the canvas restored, as the corners are measured in pixels.
                canvas.ClipRoundRect(corners, SKClipOperation.Difference, antialias: true);
                canvas.Clear(SKColors.Transparent);
            }
        });
        return new Cut(pixels, square);
    }

    /// <summary>
    /// Leaves room for the part border, and one pixel more in case Ceiling rounds up a side that
    /// should just fit. With 2029 pixels to fill, a longer side of 4058 gets at most scale 0.5.
    /// </summary>
    private static float FittingScale(Drawing drawing) =>
        Math.Min(drawing.Scale, (PagePacker.LargestPicture - 2 * PartBorder - 1) / Math.Max(drawing.Box.Width, drawing.Box.Height));

    private static void Draw(SKCanvas canvas, string markup)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(markup) is { } picture)
            canvas.DrawPicture(picture);
    }
}
