namespace Wishnook.Engine.Animation;

/// <summary>A text at a moment of a clip; <paramref name="Time"/> runs from 0 to 1.</summary>
public readonly record struct AnimationEvent(string Text, float Time, AnimationClip Clip);
