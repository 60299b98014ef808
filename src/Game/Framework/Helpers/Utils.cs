using System.Runtime.CompilerServices;

namespace Wishnook.Game.Framework;

public static class Utils
{
    /// <summary>Such as "01h 02m 05s" or "01m 05s". Hours run on past a day.</summary>
    public static string GetTimeStr(float sec)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(sec > 0 ? Math.Min(sec, int.MaxValue) * 1000.0 : 0));
        var rest = $"{Part(time.Minutes, StringConstants.prefixMKey)} {Part(time.Seconds, StringConstants.prefixSKey)}";
        return time.TotalHours >= 1 ? $"{Part((int)time.TotalHours, StringConstants.prefixHKey)} {rest}" : rest;

        static string Part(int count, string unit) => $"{count:00}{Translations.Find(unit)}";
    }

    /// <summary>Breadth first, so the shallowest match wins; that may be <paramref name="parent"/> itself.</summary>
    public static Entity? FindChild(string name, Entity parent)
    {
        var waiting = new Queue<Entity>([parent]);
        while (waiting.TryDequeue(out var entity))
        {
            if (entity.Name == name)
                return entity;
            foreach (var child in entity.Children)
                waiting.Enqueue(child);
        }

        return null;
    }

    /// <summary>The line runs on beyond both points.</summary>
    public static Vector3 ProjectPointOnLine(Vector3 point, Vector3 start, Vector3 end)
    {
        var direction = (end - start).Normalized;
        return start + direction * Vector3.Dot(point - start, direction);
    }

    public static void Shuffle<T>(this IList<T> list, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Range(i, list.Count, file, line);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
