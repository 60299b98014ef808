namespace Wishnook.Game.Framework;

/// <summary>The one place where game code changes the time scale.</summary>
public static class MyTime
{
    public static float timeScale
    {
        get => Time.Scale;
        set
        {
            MyDebug.LogError($"[Time] Set {value}");
            Time.Scale = value;
        }
    }
}
