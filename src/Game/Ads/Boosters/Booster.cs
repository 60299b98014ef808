namespace Wishnook.Game.Ads;

/// <summary>What an offer of the <see cref="BoostersManager"/> gives.</summary>
public class Booster : Component
{
    public event Action? OnActivateBooster;

    public virtual bool CanActivate => true;

    public virtual void ActivateBooster() => OnActivateBooster?.Invoke();
}
