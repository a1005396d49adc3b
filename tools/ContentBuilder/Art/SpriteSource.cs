using SkiaSharp;

namespace Morwick.ContentBuilder;

/// <summary>A sprite that has yet to be rasterised. Without a pivot it turns about its centre.</summary>
public sealed record SpriteSource(
    string Name, string File, string CacheKey, Func<Cut> Rasterise, SKPoint? Pivot = null, float[]? Slice = null);
