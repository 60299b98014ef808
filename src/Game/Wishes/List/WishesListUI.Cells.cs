namespace Wishnook.Game.Wishes;

// Keeping the boxes in the panel's slots, and sliding them up when one goes.
public sealed partial class WishesListUI
{
    const float SlideSeconds = 0.5f;

    /// <summary>Top first.</summary>
    public List<UiRect> cells = [];

    // The boxes that are in cells, top first; a finished one stays until it is returned.
    readonly List<WishBox> boxes = [];
    readonly Dictionary<WishBox, int> cellOf = [];
    float sortCellTimer;
    Routine? sorting;

    protected override void Update()
    {
        if (sortCellTimer <= 0 || (sortCellTimer -= Time.Delta) > 0)
            return;
        sorting?.Stop();
        sorting = StartRoutine(CloseGaps());
    }

    void CloseGapsIn(float seconds) => sortCellTimer = MathF.Max(sortCellTimer, seconds);

    // Below the last box, so that it never lands on one that has yet to slide up.
    void Place(WishBox box)
    {
        // Of the live boxes only: a finished one that lingers in its cell has given up its number already.
        box.index = boxes.Count(wishes.ContainsValue);
        if (boxes.Count >= cells.Count)
        {
            Log.Error("?????");
            return;
        }

        var cell = boxes is [.., var last] ? Math.Min(cellOf[last] + 1, cells.Count - 1) : 0;
        box.Entity.SetParent(cells[cell].Entity, keepWorldPose: false);
        box.Entity.LocalPosition = Vector3.Zero;
        boxes.Add(box);
        cellOf[box] = cell;
    }

    IEnumerator CloseGaps()
    {
        var firstBox = boxes.Find(box => cellOf[box] == 0);
        var number = 0;
        foreach (var (cell, box) in boxes.Index())
        {
            cellOf[box] = cell;
            if (wishes.ContainsValue(box))
                box.index = number++;
            box.Entity.SetParent(cells[cell].Entity);
        }

        var slides = boxes.ConvertAll(box => (Box: box, From: box.Entity.LocalPosition));
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / SlideSeconds;
            foreach (var (box, from) in slides)
                box.Entity.LocalPosition = Vector3.Blend(from, Vector3.Zero, t);
            yield return null;
        }

        boxes.ForEach(box => box.Visible(true));
        if (boxes is [var top, ..] && top != firstBox)
            UnfoldOnly(boxes.Find(wishes.ContainsValue));
    }
}
