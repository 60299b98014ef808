/*
 * Keeps an overlay's switches, size and position between uses. The record is the plain data; the
 * holder's properties read it directly, but write by handing Store a reference to the field.
 */
namespace Tessary.DevPanel;

/// <summary>What is stored of every movable overlay.</summary>
public abstract class OverlayRecord : DataSaveHolderData
{
    public const float DEFAULT_SIZE_FACTOR = 1;

    public bool IsFirstSave = true;
    public bool IsActive = true;
    public bool IsDrag;
    public float SizeFactor = DEFAULT_SIZE_FACTOR;
    public OverlayWidget.SerializableVector3 Position;
}

public abstract class OverlaySaveData<T> : DataSaveHolder<T> where T : OverlayRecord, new()
{
    public bool IsFirstSave { get => data.IsFirstSave; set => Store(ref data.IsFirstSave, value); }

    public bool IsActive { get => data.IsActive; set => Store(ref data.IsActive, value); }

    public bool IsDrag { get => data.IsDrag; set => Store(ref data.IsDrag, value); }

    public float SizeFactor { get => data.SizeFactor; set => Store(ref data.SizeFactor, value); }

    /// <summary>
    /// Only x and y are used: z is left out on reading and written as 0.
    /// </summary>
    public Vector2 Position { get => new(data.Position.x, data.Position.y); set => Store(ref data.Position, new(value.X, value.Y, 0)); }
}
