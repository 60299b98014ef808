namespace Module.General.TooltipSystem;

/// <summary>The side of an element on which its tooltip appears.</summary>
public enum Orientation { Above, Below, Left, Right }

public enum AutoSizeSettings
{
    /// <summary>The panel and the text both keep their sizes.</summary>
    None,

    /// <summary>The panel grows with its text.</summary>
    RectSize,

    /// <summary>The text shrinks to fit the panel.</summary>
    TextSize,

    Custom,
}

/// <param name="targetOffset">The gap from the element's centre to the panel's edge, not counting the tip.</param>
public record struct Settings(
    AutoSizeSettings autosize, float textSize, Vector2 size, Vector2 pivot, float targetOffset, float screenOffset);
