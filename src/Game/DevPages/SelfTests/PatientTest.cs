using Tessary.AutoTests;
using Panel = Tessary.DevPanel.DevMenu;

namespace Tallowfen.DevMenu;

/// <summary>A test that waits, without a limit, for parts of the game to come up.</summary>
abstract class PatientTest(Panel devMenu, string name) : RunnableTest(devMenu, name)
{
    /// <summary>Prints what it is doing, and for how long, after each wait.</summary>
    protected IEnumerator Poll(string doing, float interval, Func<bool> isDone)
    {
        for (var time = interval; !isDone(); time += interval)
        {
            yield return Wait.RealSeconds(interval);
            Print($"{doing} ({time:F1}s)");
        }
    }

    protected void End(TestResult result, string message)
    {
        Print(message);
        SetState(result);
    }
}
