namespace Morwick.Server;

/// <summary>The description of one request of the API.</summary>
internal sealed record Endpoint(string Method, string Path, bool IsSigned, bool ChangesState, IReadOnlyList<Field> Fields);
