/*
 * Lays out the ring's ticks for the current level and colours those the score has reached.
 * LayOutLines must run before ColorLines, which works on the active ticks in their order round the
 * ring.
 */
namespace Wishnook.Game.Menus;

// The ticks divide the ring into one segment for each point of the level.
public sealed partial class ProgressionUI
{
    public LevelProgressLineMark lineTemplate = null!;
    public Entity linesParent = null!;

    readonly List<LevelProgressLineMark> createdLines = [], activeLines = [];

    void LayOutLines()
    {
        foreach (var line in activeLines)
            line.Entity.ActiveSelf = false;
        // Old ticks go back to the pool, and TakeLine makes new ones only when it is empty.
        createdLines.AddRange(activeLines);
        activeLines.Clear();

        var steps = Source.Level >= Source.LevelMax ? lastLevelSteps : nextLevelScore - currentLevelScore;
        var sweep = CURCLE_DEGREES - startCircleRadOffset - endCircleRadOffset;
        // Ticks stand between segments: scores from 10 to 15 give 5 steps and 4 ticks, and a
        // single step gives none.
        for (var k = 1; k < steps; k++)
        {
            var line = TakeLine();
            line.Entity.ActiveSelf = true;
            line.SetRotationAngle(-(startCircleRadOffset + k * sweep / steps));
            activeLines.Add(line);
        }
    }

    LevelProgressLineMark TakeLine()
    {
        if (createdLines is not [var line, ..])
            return lineTemplate.Instantiate(linesParent, static copy => copy.Entity.LocalPosition = Vector3.Zero);
        createdLines.RemoveAt(0);
        return line;
    }

    void ColorLines(int earned)
    {
        // Tick i closes segment i + 1, so 2 earned points colour ticks 0 and 1.
        for (var i = 0; i < activeLines.Count; i++)
            activeLines[i].SetColor(i < earned);
    }
}
