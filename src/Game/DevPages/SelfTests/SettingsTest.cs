/*
 * Drives the settings window as a player would, as the frame for the concrete settings tests. Job
 * waits for UIManager and the window, hides the panel, opens the window if needed and runs the
 * subclass's Check. The test result doubles as the control flag: Break sets it to failed, and each
 * later step runs only while IsRunning holds. Both endings go through Finish, which also shows the
 * panel again.
 */
using Tessary.AutoTests;
using Panel = Tessary.DevPanel.DevMenu;

namespace Tallowfen.DevMenu;

/// <summary>Hides the panel, opens the settings window by its HUD button, checks it, and brings the panel back.</summary>
abstract class SettingsTest(Panel devMenu, string name) : PatientTest(devMenu, name)
{
    const float INTERVAL_MANAGER = 1;
    const string SettingsButtonPath = "MainCanvas/HUDRight/Settings";

    /// <summary>Real seconds after a press.</summary>
    protected abstract float Pause { get; }

    /// <summary>Real seconds that a window is given to open.</summary>
    protected abstract float WindowPause { get; }

    protected abstract string SuccessMessage { get; }

    protected bool IsRunning => TestResult == TestResult.InProgress;

    protected sealed override IEnumerator Job()
    {
        SettingsWindowController? window = null;
        Print("Looking for UIManager");
        yield return Wait.RealSeconds(Pause);
        yield return Poll("Looking for UIManager", INTERVAL_MANAGER, () => UIManager.Existing is not null);
        Print("Try get SettingsWindowController");
        // UIManager is looked up anew on every poll, so its absence during a scene change just
        // means another wait.
        yield return Poll("Try get SettingsWindowController", INTERVAL_MANAGER, () =>
            (window = UIManager.Existing?.GetView<SettingsWindowController>()) is not null);

        // Hidden only after both waits, so the panel stays visible for as long as they last.
        DevMenu.SwitchMenuState(false);
        yield return null;
        // A window that is already open is checked as it stands, without the HUD button.
        if (!window!.Entity.IsActive)
            yield return Open(window);
        if (IsRunning)
            yield return Check(window);
        if (IsRunning)
            Finish(TestResult.Success, SuccessMessage);
    }

    /// <summary>It has passed unless it calls <see cref="Break"/>.</summary>
    protected abstract IEnumerator Check(SettingsWindowController window);

    /// <summary>
    /// Ends the test but not the calling coroutine, which has to leave by itself or check
    /// IsRunning.
    /// </summary>
    protected void Break(string message) => Finish(TestResult.Failed, message);

    IEnumerator Open(SettingsWindowController window)
    {
        // A button that exists but is inactive counts as not found, because a click on it would do
        // nothing.
        if (World.FindEntity(SettingsButtonPath)?.Get<Button>() is not { IsActive: true } button)
        {
            Break("Settings button not found!");
            yield break;
        }
        Print("Open Settings");
        UIManager.Instance.GoBack();
        Reflection.ClickButton(button);
        yield return Wait.RealSeconds(WindowPause);
        if (!window.Entity.IsActive)
            Break("Settings button doesn't open Settings Window!");
    }

    /// <summary>
    /// Ending a test with End alone would leave the panel hidden.
    /// </summary>
    void Finish(TestResult result, string message)
    {
        End(result, message);
        DevMenu.SwitchMenuState(true);
    }
}
