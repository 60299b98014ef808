using SimpleFSM;

namespace Wishnook.Game.Framework;

/// <summary>A state of the game's flow. It outlives scenes, so listeners must leave it.</summary>
public sealed class GameState : Asset, IFSMState
{
    public string stateName = "";

    public event Action? onEnter, onUpdate, onExit;

    public string id => stateName;

    public void Enter() => onEnter?.Invoke();

    public void Update() => onUpdate?.Invoke();

    public void Exit() => onExit?.Invoke();
}
