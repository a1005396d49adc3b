/*
 * Takes one Inter weight out of an assembly by reading the file as plain data. ReadResource finds
 * the embedded resource through the PE metadata, and Read walks the index at its start until a
 * path matches, then jumps to that font's bytes.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Morwick.ContentBuilder;

/// <summary>Takes font files out of the package assembly that carries them, without loading it.</summary>
public static class InterFonts
{
    private const string ResourceName = "!AvaloniaResources";

    public static byte[] Read(string assemblyPath, string weight)
    {
        using var reader = new BinaryReader(new MemoryStream(ReadResource(assemblyPath)));
        // The index's length leaves out its own four bytes, so a length of 100 puts the file data
        // at 104, and an entry with offset 20 is read from 124.
        var indexEnd = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // the index's version
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;

            reader.BaseStream.Position = indexEnd + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException($"{assemblyPath} has no Inter {weight}.");
    }

    private static byte[] ReadResource(string assemblyPath)
    {
        using var assembly = new PEReader(File.OpenRead(assemblyPath));
        var metadata = assembly.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .Single(candidate => metadata.GetString(candidate.Name) == ResourceName);
        // A resource's offset counts from the start of the resources directory, and a four-byte
        // length precedes its bytes.
        var blob = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        blob.Offset = (int)resource.Offset;
        return blob.ReadBytes(blob.ReadInt32());
    }
}
