/*
 * Names the stages of a wish; Wish.state raises StateChanged whenever the stage changes.
 */
namespace Wishnook.Game.Wishes;

public enum WishState { Created, NotActive, Active, Satisfied, Failed, Done, Breaked }
