namespace Wishnook.Game.Tests.General;

/// <summary>An empty world in which the general module's services have been launched.</summary>
public abstract class ModuleTest() : WorldTest(new()
{
    Modules = [typeof(SelfInstancingMono).Assembly],
    Scenes = [new("First", () => { }), new("Second", () => { })],
    StartHooks = [SelfInstancingMono.CreateInstances],
});
