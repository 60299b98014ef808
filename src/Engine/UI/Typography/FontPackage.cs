using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Wishnook.Engine.UI;

/// <summary>
/// Reads font files out of the embedded package, whose one resource is an index followed by the files. The package is read
/// as a file: loaded as a library, it would stay in memory for the life of the process.
/// </summary>
internal static class FontPackage
{
    public static unsafe byte[] Read(string fileName)
    {
        using var package = new PEReader(
            typeof(FontPackage).Assembly.GetManifestResourceStream("FontPackage")!, PEStreamOptions.PrefetchEntireImage);
        var metadata = package.GetMetadataReader();
        var files = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .Single(resource => metadata.StringComparer.Equals(resource.Name, "!AvaloniaResources"));
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        // A resource is its length and then its bytes.
        var start = resources.Pointer + files.Offset;
        var length = BinaryPrimitives.ReadInt32LittleEndian(new ReadOnlySpan<byte>(start, sizeof(int)));
        if (length < 0 || files.Offset + sizeof(int) + length > resources.Length)
            throw new InvalidDataException("The font package's files run past its end.");
        using var reader = new BinaryReader(new UnmanagedMemoryStream(start + sizeof(int), length));
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException("The font package lacks a file.", fileName);
    }
}
