namespace Wishnook.Game.Menus;

/// <summary>Hides its entity unless the system is set to one language.</summary>
public sealed class SocialMediaDeactivator : Component
{
    public string _language = "ru";

    protected override void OnStart() => Entity.ActiveSelf = App.SystemLanguage == _language;
}
