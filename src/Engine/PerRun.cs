namespace Wishnook.Engine;

/// <summary>
/// The only kind of mutable static state: a value that lasts for one run of the game. A restart in the same process
/// begins with a fresh one, and games on different threads never share it. Disposable values end with the run.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    readonly int slot = Runtime.ReserveSlot();

    public ref T Value => ref (Runtime.Current.Slot(slot) is Cell cell ? cell : Fill()).Value;

    Cell Fill()
    {
        var cell = new Cell { Value = create is null ? default! : create() };
        Runtime.Current.Slot(slot) = cell;
        return cell;
    }

    sealed class Cell : IDisposable
    {
        public T Value = default!;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}
