/*
 * Gives call sites log methods with empty bodies. Each is conditional on one symbol, checked where
 * the caller is compiled: without it the arguments are not evaluated either, so none may have a
 * side effect that the program relies on.
 */
using System.Diagnostics;

namespace Module.General;

/// <summary>The module's traces. They write nothing, and the calls are compiled away together with their texts.</summary>
public static class CustomDebug
{
    public const bool Enable = false;

    const string Symbol = "MODULE_TRACES";

    [Conditional(Symbol)]
    public static void Log(object? message, object? context = null) { }

    [Conditional(Symbol)]
    public static void LogWarning(object? message, object? context = null) { }

    [Conditional(Symbol)]
    public static void LogError(object? message, object? context = null) { }

    [Conditional(Symbol)]
    public static void LogFormat(string format, params object?[] args) { }

    [Conditional(Symbol)]
    public static void LogWarningFormat(string format, params object?[] args) { }

    [Conditional(Symbol)]
    public static void LogErrorFormat(string format, params object?[] args) { }
}
