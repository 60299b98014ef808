using Wishnook.Content;
using Wishnook.Desktop.Hosting;
using Wishnook.Engine.Storage;

var game = WishnookGame.Create();
var dataFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var userFolder = Path.Combine(dataFolder, game.ProductName);
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Console.Error.WriteLine(CrashLog.Write(userFolder, crash.ExceptionObject));

using var window = new GameWindow(game.ProductName, ConfigFlags.VSyncHint);
using var renderer = new Renderer(window);
using var save = SaveFile.TryOpen(userFolder);
if (save is null)
    return Farewell.Show($"{game.ProductName} is already running.", seconds: 3, window, renderer);

try
{
    using var host = new DesktopHost(userFolder, save);
    using var loop = new GameLoop(game, host, window, renderer);
    loop.Run();
    return 0;
}
catch (Exception crash)
{
    return Farewell.Show(CrashLog.Write(userFolder, crash), seconds: 20, window, renderer);
}
