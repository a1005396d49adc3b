namespace Morwick.Desktop;

/// <summary>Where a texture is opaque, so that what it covers whole needn't be painted again when it changes.</summary>
public interface IOpacity
{
    /// <summary>
    /// The part of a region of the texture, in coordinates from 0 to 1, where any filtered sample reads opaque texels only; empty when
    /// there is none or it isn't known.
    /// </summary>
    /// <param name="onScreen">The size in pixels that the region is drawn at, which tells the filter's reach.</param>
    Rect OpaqueWithin(object texture, Rect uv, Vector2 onScreen);
}
