using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.Sdk;

[assembly: Wishnook.Game.Tests.DrawsOnFailureAttribute]

namespace Wishnook.Game.Tests;

/// <summary>
/// A seeded game that fails an assertion adds the lines that drew random numbers until then: a draw added anywhere moves every
/// seeded test after it, and the assertion alone would not say so. A wait that runs out names them itself.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class DrawsOnFailureAttribute : BeforeAfterTestAttribute
{
    static readonly AsyncLocal<StrongBox<string?>> atFailure = new();

    static DrawsOnFailureAttribute() => AppDomain.CurrentDomain.FirstChanceException += (_, thrown) =>
    {
        if (thrown.Exception is XunitException && atFailure.Value is { Value: null } draws)
            draws.Value = DrawsSoFar();
    };

    public override void Before(MethodInfo methodUnderTest) => atFailure.Value = new(null);

    public override void After(MethodInfo methodUnderTest)
    {
        if (atFailure.Value?.Value is { } draws)
            throw new InvalidOperationException(draws);
    }

    // Only a test that runs a game has any.
    static string? DrawsSoFar()
    {
        try
        {
            return Rng.Draws.Count > 0 ? Rng.DescribeDraws() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
