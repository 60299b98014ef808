using System.Diagnostics;

namespace Wishnook.Game.Framework;

/// <summary>Developer traces. They write nothing, and the calls are compiled away together with their texts.</summary>
public static class MyDebug
{
    const string Symbol = "GAME_TRACES";

    [Conditional(Symbol)]
    public static void Log(object? msg, object? context = null) { }

    [Conditional(Symbol)]
    public static void LogWarning(object? msg, object? context = null) { }

    [Conditional(Symbol)]
    public static void LogError(object? msg, object? context = null) { }
}
