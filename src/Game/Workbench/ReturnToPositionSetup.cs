namespace Wishnook.Game.Workbench;

public sealed class ReturnToPositionSetup : Component
{
    /// <summary>Gives each child that lacks one a <see cref="ReturnToPosition"/> that leaves it where it lies.</summary>
    public void RestoreScripts()
    {
        foreach (var child in Entity.Children.Where(child => child.Get<ReturnToPosition>() is null))
        {
            child.Add(new ReturnToPosition { DoNotReturn = true });
            Log.Info($"Add Script to {child.Name}");
        }
    }
}
