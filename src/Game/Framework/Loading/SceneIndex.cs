namespace Wishnook.Game.Framework;

/// <summary>The scenes' places in the game's list.</summary>
public static class SceneIndex
{
    public const int Boot = 0;
    public const int House = 1;
    public const int Forest = 2;
}
