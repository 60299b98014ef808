/*
 * Lets callers read a name without knowing the class behind it.
 */
namespace Wishnook.Game.Pets;

public interface IHaveName
{
    string name { get; }
}
