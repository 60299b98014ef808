/*
 * Adds a clamped alpha setter and an empty-string test that also informs the compiler's null
 * checks.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Utils;

public static class GeneralExtensions
{
    public static void SetAlpha(this Graphic graphic, float a) => graphic.Alpha = Num.Clamp01(a);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);
}
