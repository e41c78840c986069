/*
 * Holds two bounded stacks of snapshots, one for stepping back and one for stepping forward. Undo
 * and Redo share Restore, which pops a snapshot from one stack, applies it and pushes the snapshot
 * of the state just left onto the other, so each step can be reversed.
 */
namespace Game.Framework;

/// <summary>The last few snapshots of a subject, to step back and forth through.</summary>
public class UndoRedoHistory<T>(T subject, int capacity)
{
    public T Subject { get; } = subject;

    public bool SupportRedo { get; set; } = true;

    public bool InUndoRedo { get; private set; }

    public int UndoCount => UndoStack.Count;

    public int RedoCount => RedoStack.Count;

    public bool CanUndo => UndoCount != 0;

    public bool CanRedo => RedoCount != 0;

    private RoundStack<IMemento<T>> UndoStack { get; } = new(capacity);

    private RoundStack<IMemento<T>> RedoStack { get; } = new(capacity);

    public void Save(IMemento<T> m)
    {
        if (InUndoRedo)
            throw new InvalidOperationException("Involking do within an undo/redo action.");

        // A new change starts a new line of history, so the undone steps no longer follow from the
        // present state.
        RedoStack.Clear();
        UndoStack.Push(m);
    }

    /// <summary>Restores the newest snapshot and returns it. It is always restored onto <see cref="Subject"/>.</summary>
    public IMemento<T> Undo(T actualSubject) => Restore(from: UndoStack, inverseTo: RedoStack);

    public void Redo() => Restore(from: RedoStack, inverseTo: UndoStack);

    public IMemento<T>? PeekUndo() => UndoStack.Peek();

    public IMemento<T>? PeekRedo() => RedoStack.Peek();

    public void Clear()
    {
        UndoStack.Clear();
        RedoStack.Clear();
    }

    private IMemento<T> Restore(RoundStack<IMemento<T>> from, RoundStack<IMemento<T>> inverseTo)
    {
        // Popping an empty stack throws before the flag is raised, so check CanUndo or CanRedo
        // first.
        var snapshot = from.Pop();
        InUndoRedo = true;
        try
        {
            inverseTo.Push(snapshot.Restore(Subject));
        }
        finally
        {
            // Lowered even when a restore throws; otherwise each later Save would be refused.
            InUndoRedo = false;
        }
        return snapshot;
    }
}
