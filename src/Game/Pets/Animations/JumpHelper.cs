namespace Wishnook.Game.Pets;

/// <summary>Lets a jump clip stretch the model's height. Until a clip drives it, it is 0 and stretches nothing.</summary>
public sealed class JumpHelper : Component
{
    public float scale;
}
