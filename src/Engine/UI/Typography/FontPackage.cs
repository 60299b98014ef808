using System.Reflection;

namespace Wishnook.Engine.UI;

/// <summary>Reads font files out of the embedded package, whose one resource is an index followed by the files.</summary>
internal static class FontPackage
{
    static readonly Lazy<Assembly> package = new(() =>
    {
        using var reader = new BinaryReader(typeof(FontPackage).Assembly.GetManifestResourceStream("FontPackage")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    });

    public static byte[] Read(string fileName)
    {
        using var reader = new BinaryReader(package.Value.GetManifestResourceStream("!AvaloniaResources")!);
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
