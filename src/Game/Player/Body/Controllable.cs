namespace Wishnook.Game.Player;

/// <summary>Whatever is driven by named axes and states.</summary>
public class Controllable : Component
{
    public virtual void SetAxis(string axis, float value) { }

    public virtual void SetState(string name, bool state) { }
}
