namespace Wishnook.Game.Ads.Legacy;

/// <summary>Writes to the label tagged "Console", if the scene has one.</summary>
public sealed class Logger : Component
{
    static readonly PerRun<Logger?> instance = new();

    public Label? console;

    public static Logger Instance() =>
        instance.Value = instance.Value.IfAlive() ?? World.Find<Logger>() ?? new Entity("Logger").Add<Logger>();

    public void Log(string text)
    {
        console = console.IfAlive() ?? World.FindAll<Label>().Find(label => label.Entity.Tag == "Console");
        console?.Text += text + "\n";
    }
}
