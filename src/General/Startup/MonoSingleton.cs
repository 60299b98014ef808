namespace Module.General;

/// <summary>A self-instancing service that is the only one of its class and survives scene loads.</summary>
public abstract class MonoSingleton<T> : SelfInstancingMono where T : MonoSingleton<T>
{
    static readonly PerRun<T?> instance = new();

    public static T? Instance
    {
        get => instance.Value.IfAlive();
        private set => instance.Value = value;
    }

    private protected override bool MayLaunch => Instance == this;

    protected override void Initialize()
    {
        base.Initialize();
        if (Instance is not null)
        {
            Log.Error($"Singleton {GetType().FullName} already exists!");
            Entity.Destroy();
            return;
        }

        Instance = (T)this;
        Entity.KeepAcrossScenes();
    }
}
