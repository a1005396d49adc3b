using System.Reflection;
using Microsoft.Extensions.Primitives;

namespace Morwick.Server;

/// <summary>Reads a request's fields into a positional record, a <see cref="Field"/> for each of its parameters.</summary>
internal static class Fields<TRecord>
{
    private static readonly ConstructorInfo Constructor = typeof(TRecord).GetConstructors().Single();

    public static IReadOnlyList<Field> All { get; } = [.. Constructor.GetParameters().Select(parameter => new Field(parameter))];

    public static TRecord Read(Func<string, StringValues> values) =>
        (TRecord)Constructor.Invoke([.. All.Select(field => field.Read(values(field.Name)))]);
}

/// <summary>The fields of a request that has none.</summary>
internal sealed record NoFields;
