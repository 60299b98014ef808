namespace Wishnook.Game.Tests.Wishes;

/// <summary>The real house, in which one of the daily care wishes is tried.</summary>
public abstract class CareTest : IDisposable
{
    protected WishTrial Trial { get; private set; } = null!;

    protected PlaySession Game => Trial.Game;

    protected Robot Robot => Trial.Robot;

    public void Dispose()
    {
        Trial.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T The<T>() where T : class => World.Find<T>()!;

    protected void Start(string wishId) => Trial = WishTrial.Of(wishId);

    protected T Summon<T>(string wishId) where T : Wish
    {
        Start(wishId);
        return (T)Trial.Summon();
    }
}
