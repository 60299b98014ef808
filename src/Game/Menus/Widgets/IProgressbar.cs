namespace Wishnook.Game.Menus;

public interface IProgressbar
{
    float value { get; }

    /// <param name="flag">Shows the value at once, whatever was shown before.</param>
    void SetValue(float val, bool flag);
}
