using System.Buffers;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Morwick.Desktop;

/// <summary>Decodes atlas pages and their mip levels in bands: only a full collection would free an array of a whole page.</summary>
public sealed class PageReader
{
    /// <summary>The padding between sprites keeps them apart down to this mip level, and in a reduced page down to the one above.</summary>
    public const int DeepestMipLevel = 2;

    private const int BandHeight = 48;

    private readonly Dictionary<(AtlasPage Page, bool IsReduced), List<Band>> readAhead = [];

    /// <summary>A window that shows the canvas at two thirds or less does with pages reduced alike, in under half the memory.</summary>
    public static bool IsReducedFor(Letterbox view) => view.Scale < 0.67f;

    public static (int Width, int Height) SizeOf(AtlasPage page, bool isReduced) =>
        (Shrink((int)page.Size.X, isReduced), Shrink((int)page.Size.Y, isReduced));

    /// <summary>Decodes a frame's pages before there is a device to take them. Any thread may, while no other reads.</summary>
    public void ReadAhead(DrawList frame, Letterbox view)
    {
        var isReduced = IsReducedFor(view);
        foreach (ref readonly var command in frame.Commands)
        {
            if (command.Page is not { } page || readAhead.ContainsKey((page, isReduced)))
                continue;
            var bands = readAhead[(page, isReduced)] = [];
            Decode(page, isReduced, band => bands.Add(band with { Texels = band.Texels[..band.Length] }));
        }
    }

    /// <summary>A band's texels are valid only during the call that receives it.</summary>
    public void Read(AtlasPage page, bool isReduced, Action<Band> receive)
    {
        if (readAhead.Remove((page, isReduced), out var bands))
            bands.ForEach(receive);
        else
            Decode(page, isReduced, receive);
    }

    public void DropReadAhead() => readAhead.Clear();

    private static int Shrink(int length, bool isReduced) => isReduced ? length / 3 * 2 : length;

    private static void Decode(AtlasPage page, bool isReduced, Action<Band> receive) => page.ReadPng(png =>
    {
        var (width, height) = SizeOf(page, isReduced: false);
        var decoded = ArrayPool<uint>.Shared.Rent(width * BandHeight);
        var reduced = ArrayPool<uint>.Shared.Rent(width * BandHeight / 2);
        using var rows = new PngRows(png);
        for (var top = 0; top < height; top += BandHeight)
        {
            var count = Math.Min(BandHeight, height - top);
            var texels = decoded.AsSpan(0, width * count);
            rows.Read(texels);
            if (isReduced)
                Texels.Reduce(texels, width, reduced);
            var area = new Rectangle(0, Shrink(top, isReduced), Shrink(width, isReduced), Shrink(count, isReduced));
            SendLevels(new Band(0, area, isReduced ? reduced : decoded), receive);
        }

        ArrayPool<uint>.Shared.Return(decoded);
        ArrayPool<uint>.Shared.Return(reduced);
    });

    private static void SendLevels(Band band, Action<Band> receive)
    {
        receive(band);
        while (band.Level < DeepestMipLevel)
        {
            var area = band.Area;
            Texels.Halve(band.Texels.AsSpan(0, band.Length), area.Width);
            band = new Band(band.Level + 1, new Rectangle(0, area.Y / 2, area.Width / 2, area.Height / 2), band.Texels);
            receive(band);
        }
    }

    /// <summary>Whole rows of one mip level.</summary>
    public readonly record struct Band(int Level, Rectangle Area, uint[] Texels)
    {
        public int Length => Area.Width * Area.Height;
    }
}
