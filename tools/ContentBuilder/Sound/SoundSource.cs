namespace Morwick.ContentBuilder;

/// <summary>A sound that can be rendered on demand, from any thread. An unchanged key means an unchanged file.</summary>
public sealed record SoundSource(string Bundle, string Name, string CacheKey, Func<byte[]> RenderWav);
