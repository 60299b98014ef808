namespace Wishnook.Game.Forest;

/// <summary>Shakes the balls' wallet when the player tries to throw one and has none.</summary>
public sealed class ShakeWallet : Component
{
    const float Seconds = 1, Degrees = 45;

    public UiRect wallet = null!;

    bool shaking;

    public void ButtonPressed()
    {
        if (shaking || MonsterBallsManager.BallsCount > 0)
            return;
        shaking = true;
        wallet.Entity.ShakeRotation(new(0, 0, Degrees), Seconds).OnComplete(() => shaking = false);
    }
}
