namespace Morwick.Benchmarks;

/// <summary>A POST if it has a form, else a GET.</summary>
internal readonly record struct Request(string Url, string? Form = null, bool IsSave = false);
