namespace Wishnook.Game.Framework.SceneFlow;

/// <summary>Keeps one scene at a time beside the open one, which it never unloads. Its operations are routines.</summary>
public sealed class SceneController
{
    AdditiveScene? m_LastScene;

    public IEnumerator LoadScene(string? scene)
    {
        yield return LoadNewScene(scene);
        yield return m_LastScene!.Load();
    }

    /// <summary>Makes an empty scene of that name the active one.</summary>
    public IEnumerator LoadNewScene(string? scene)
    {
        if (string.IsNullOrEmpty(scene))
            throw new ArgumentException("scene is invalid!");
        yield return UnloadLastScene();
        AdditiveScene.Active = m_LastScene = new(scene);
    }

    public IEnumerator UnloadLastScene()
    {
        if (m_LastScene is not { IsValid: true } scene)
            yield break;
        scene.Unload();
        yield return Wait.Until(() => !scene.IsValid);
    }
}

public abstract class AbstractLevelData : Asset;

/// <summary>A level that is one scene.</summary>
public sealed class SceneRef : AbstractLevelData
{
    public string m_ScenePath = "";
}
