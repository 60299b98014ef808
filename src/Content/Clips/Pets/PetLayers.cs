using static Wishnook.Content.Clips.Pets.Signal;

namespace Wishnook.Content.Clips.Pets;

/// <summary>What goes on over every clip: leaning into turns, blinking, breathing and hovering.</summary>
public static class PetLayers
{
    /// <summary>The parameter by which a clip stills a hovering pet's wings while it rests.</summary>
    internal const string Aloft = "Aloft";

    const float BlinkSeconds = 0.2f;

    /// <summary>Adds layer 1, which "Turn" steers, layer 2, which blinks, and those above them.</summary>
    public static AnimatorGraph AddTo(AnimatorGraph graph, SkeletonType kind)
    {
        var anatomy = PetLook.Of(kind).Anatomy;

        // Each kind keeps its own time, so that a room of pets never blinks or breathes as one.
        var pace = 1 + (int)kind * 7 % 24 / 60f;
        var blinking = 8 * pace;
        graph.Layer(0, additive: true).State("Bend", Overlay("Bend", 1, m => m.Sway(9).Look(22).Wag(20)), strengthParameter: "Turn");
        graph.Layer(additive: true).State("Blink", Overlay("Blink", blinking, m => m
            .ScaleEyes(new(0.1f, -0.9f, 0), Blink(0.3f) + Blink(0.78f) + Blink(0.83f))));
        graph.Layer(additive: true).State("Breathe", Overlay("Breathe", 2.2f * pace, m => m
            .Scale(PetBones.Body, new(-0.008f, 0.022f, -0.008f), Wave())));
        if (anatomy.Gait != Gait.Hovering)
            return graph;
        var beats = kind == SkeletonType.Bat ? 6 : 16;
        return graph.Layer(additive: true).State("Hover", strengthParameter: Aloft, clip: Overlay("Hover", 1.6f * pace, m => m
            .Hop(Pulse() * 0.04f).TurnPair(PetBones.Wing, new(0, 16, 20), Wave(beats))));

        AnimationClip Overlay(string name, float seconds, Action<PetMotion> perform) =>
            PetMotion.RecordOverlay(new(name, seconds, loop: true), anatomy, perform);

        Signal Blink(float at) => Arc(at, at + BlinkSeconds / blinking);
    }
}
