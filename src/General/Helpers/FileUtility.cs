/*
 * Writes a byte count as text in steps of 1024.
 */
using System.Globalization;

namespace Module.General.Utils;

public static class FileUtility
{
    static readonly string[] units = ["KB", "MB", "GB", "TB", "PB", "EB"];

    /// <summary>Such as "500 B" or "1.5 KB".</summary>
    public static string GetBytesReadable(long i)
    {
        var sign = i < 0 ? "-" : "";
        // In Int128 even long.MinValue has a positive counterpart.
        var bytes = (ulong)Int128.Abs(i);
        if (bytes < 1024)
            return sign + bytes.ToString("0 B", CultureInfo.InvariantCulture);
        // 1536 has Log2 10, so unit 0 and 1.5 KB; 1048576 has 20, so unit 1 and 1 MB.
        var unit = BitOperations.Log2(bytes) / 10 - 1;
        return sign + ((bytes >> 10 * unit) / 1024.0).ToString("0.### ", CultureInfo.InvariantCulture) + units[unit];
    }
}
