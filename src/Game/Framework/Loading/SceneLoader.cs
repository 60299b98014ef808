/*
 * Starts a load with activation held back and moves a bar along with it. Each frame the shown
 * progress eases towards the slower of elapsed time and the load itself, and the scene may
 * activate once that eased value passes NearlyFull. From then on, Update only creeps the bar
 * towards full while the panel is active.
 */
namespace Wishnook.Game.Framework;

/// <summary>A simpler loading screen, which opens the house by itself and keeps its bar creeping until somebody hides the panel.</summary>
public sealed class SceneLoader : Component
{
    const float FollowRate = 5;
    const float CreepRate = 0.1f;
    const float NearlyFull = 0.99f;

    public Entity panel = null!;
    public RectMask progressBar = null!;
    public Label percents = null!;
    public float startLoadingProgress;

    /// <summary>The share of the bar that the load itself fills.</summary>
    public float maxLoadProgress = 0.5f;

    public float minLoadingTime = 3;

    SceneLoad? operation;
    float timer, loadingProgress, shown;

    public void Load(int index) => Follow(SceneDirector.Load(index));

    public void Load(string name) => Follow(SceneDirector.Load(name));

    protected override void OnStart()
    {
        // The loader has to outlive the scene change it starts, or nothing would move the bar
        // afterwards.
        Entity.KeepAcrossScenes();
        Load(SceneIndex.House);
    }

    protected override void Update()
    {
        if (operation is { IsDone: false })
        {
            timer += Time.Delta;
            // The slower one wins: 1.5 s into a minimum of 3 gives 0.5, even if the load is
            // already ready.
            var target = MathF.Min(timer / minLoadingTime, operation.Progress / SceneLoad.ReadyProgress);
            loadingProgress = Num.Blend(loadingProgress, target, FollowRate * Time.Delta);
            operation.AllowActivation = loadingProgress > NearlyFull;
            Show(maxLoadProgress * loadingProgress);
        }
        else if (panel.ActiveSelf)
            Show(Num.Blend(shown, 1, CreepRate * Time.Delta));
    }

    void Follow(SceneLoad load)
    {
        operation = load;
        timer = 0;
        // Counted before scaling by maxLoadProgress: 0.2 here shows as 10% when that is 0.5.
        loadingProgress = startLoadingProgress;
        load.AllowActivation = false;
        panel.ActiveSelf = true;
    }

    void Show(float value)
    {
        shown = value;
        percents.Text = $"{(int)(value * 100)}%";
        // Masks the unfilled part from the right: at 0.25, a bar 200 wide hides 150.
        progressBar.Padding = progressBar.Padding with { Right = (1 - value) * progressBar.Rect.Width };
    }
}
