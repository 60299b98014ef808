/*
 * A state machine driven from outside: Enter starts the default state, Update runs the current
 * state and then checks the edges, and Exit leaves the current state. Edges are stored by source
 * id in transitions, while currentTransitions and anyTransitions point to the sets in use. Set the
 * any-state and its edges before Enter, the only place where that set is looked up. A nested
 * machine is driven by its parent through the same three calls.
 */
namespace SimpleFSM;

/// <summary>States keyed by id. A machine can be a state of another; the any-state's edges are checked from every state.</summary>
public sealed class FiniteStateMachine<T>(string name = "") : IFSMState where T : notnull
{
    readonly Dictionary<T, IFSMState> states = [];
    readonly Dictionary<T, OrderedDictionary<T, ITransitionCondition?>> transitions = [];
    OrderedDictionary<T, ITransitionCondition?> currentTransitions = [];
    OrderedDictionary<T, ITransitionCondition?> anyTransitions = [];
    T? defaultStateID, anyStateID, currentStateID;
    IFSMState? currentState;

    public event Action? onEnter, onUpdate, onExit;

    public string id => name;
    public string currStateID => currentState?.id ?? "null";

    public void AddState(T id, IFSMState state, bool defaultState = false)
    {
        if (!states.TryAdd(id, state))
            throw new InvalidOperationException($"State {id} already added to {name}");
        if (defaultState)
            SetDefaultState(id);
    }

    public void AddTransition(T state1, T state2, ITransitionCondition? condition)
    {
        transitions.TryAdd(state1, []);
        // Adding the same pair again replaces its condition, so two states have at most one edge
        // in each direction.
        transitions[state1][state2] = condition;
        // The current state may just have received its first edge, so its set is looked up again.
        currentTransitions = TransitionsFrom(currentStateID) ?? currentTransitions;
    }

    public void AddTransition(TransitionCondition<T> condition) => AddTransition(condition.fromState, condition.toState, condition);

    public void SetDefaultState(T id) => defaultStateID = id;

    public void SetAnyState(T id) => anyStateID = id;

    public void Enter()
    {
        EnterState(defaultStateID);
        anyTransitions = TransitionsFrom(anyStateID) ?? anyTransitions;
        onEnter?.Invoke();
    }

    public void Update()
    {
        currentState?.Update();
        Follow(currentTransitions);
        // Comes after the state's own edges, so if both fire, the any-state's target is the one
        // that remains.
        Follow(anyTransitions);
        onUpdate?.Invoke();
    }

    public void Exit()
    {
        currentState?.Exit();
        onExit?.Invoke();
    }

    OrderedDictionary<T, ITransitionCondition?>? TransitionsFrom(T? state) => state is null ? null : transitions.GetValueOrDefault(state);

    // Every fulfilled edge of the set fires, even after an earlier one has changed the state.
    void Follow(OrderedDictionary<T, ITransitionCondition?> edges)
    {
        for (var i = 0; i < edges.Count; i++)
        {
            var (target, condition) = edges.GetAt(i);
            // With edges to B and C both fulfilled, B is entered and left again at once, and C
            // remains.
            if (condition?.IsFulfilled() == true)
            {
                currentState?.Exit();
                EnterState(target);
            }

            // Runs after EnterState, so a one-shot flag that the new state sets on this same
            // condition is cleared too.
            condition?.UpdateCondition();
        }
    }

    // An id without a state, or without edges, leaves the previous ones in force.
    void EnterState(T? target)
    {
        currentStateID = target;
        if (target is not null && states.TryGetValue(target, out var state))
            currentState = state;
        currentState?.Enter();
        currentTransitions = TransitionsFrom(target) ?? currentTransitions;
    }
}
