/*
 * Starts the game: its definition is created on another thread while the window opens, then the
 * save is claimed and the loop runs until the player quits. The exit code is 0 after a normal end,
 * and 1 when the save cannot be had or a crash was caught.
 */
using Wishnook.Content;
using Wishnook.Content.Scenes;
using Wishnook.Content.Windows.Kit;
using Wishnook.Desktop.Hosting;
using Wishnook.Engine.UI;
using Wishnook.Engine.Storage;

// The terms are read, and the loading screen painted, while the graphics driver loads.
var game = Task.Run(WishnookGame.Create);
HeadStart.Begin(() => LoadingSetup.Pictures);
var dataFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var userFolder = Path.Combine(dataFolder, WishnookGame.Name);
#pragma warning disable RS0030 // Console: the last word on an unhandled crash goes to the console
// Covers what the try block below cannot catch, such as a failure to open the window or an
// exception on a thread of its own.
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Console.Error.WriteLine(CrashLog.Write(userFolder, crash.ExceptionObject));
#pragma warning restore RS0030

// Declared first so that it is freed last, after every word has been drawn.
using var typefaces = Typeface.Lifetime;
using var window = new GameWindow(WishnookGame.Name, syncsToScreen: true, Screen.SmallestWindowFor(Texts.Smallest));
using var renderer = new Renderer(window);
using var save = SaveFile.TryOpen(userFolder);
if (save is null)
    return Farewell.Show($"{WishnookGame.Name} is already running.", seconds: 3, window, renderer);

try
{
    using var host = new DesktopHost(userFolder, save);
    // GetResult rethrows the exception that creating the game threw, unwrapped, so it lands in the
    // catch below.
    using var loop = new GameLoop(game.GetAwaiter().GetResult(), host, window, renderer);
    loop.Run();
    return 0;
}
catch (Exception crash)
{
    // The loop and host are disposed by now, but the window and renderer, declared outside the
    // try, are still open to draw with.
    return Farewell.Show(CrashLog.Write(userFolder, crash), seconds: 20, window, renderer);
}
