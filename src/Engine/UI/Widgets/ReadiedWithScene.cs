namespace Wishnook.Engine.UI;

/// <summary>
/// Marks a hidden part of a scene that may be shown the moment the scene is, such as a window that opens by itself: its
/// pictures are readied with the scene's behind the loading screen, rather than holding up the frame that shows it.
/// </summary>
public sealed class ReadiedWithScene : Component;
