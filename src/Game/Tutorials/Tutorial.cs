/*
 * Job runs as a routine, started by TutorialManager, and checks the steps once a frame. It moves
 * the pointer when the first undone step changes or its provider reports a new target, and clears
 * it through Stop once IsValid turns false.
 */
namespace Wishnook.Game.Tutorials;

/// <summary>Points at the target of its first step that is not done, going back if an earlier step comes undone.</summary>
public class Tutorial : Component
{
    public string tutorialName = "";
    public List<Step> steps = [];
    public bool log;

    public Entity? pointedObject { get; private set; }

    public virtual void Init() { }

    public virtual bool IsValid() => true;

    public void Stop()
    {
        TutorialManager.Existing?.UnPointObject(pointedObject);
        pointedObject = null;
    }

    public IEnumerator Job()
    {
        Init();
        Step? current = null;
        // Having every step done does not end the loop: nothing is pointed at, and a step that
        // comes undone is picked up again.
        for (var refresh = false; IsValid();)
        {
            var step = FirstUndoneStep();
            if (refresh || step != current)
            {
                PointAt(current = step);
                // UpdateTarget is asked only on frames without a change, and its true takes effect
                // on the next frame.
                refresh = false;
            }
            else
                refresh = step?.targetProvider.UpdateTarget() ?? false;
            yield return null;
        }

        Stop();
    }

    Step? FirstUndoneStep()
    {
        for (var i = 0; i < steps.Count; i++)
        {
            if (!steps[i].checker.IsStepDone(i))
                return steps[i];
        }

        return null;
    }

    void PointAt(Step? step)
    {
        Stop();
        // A target not found leaves nothing pointed at until the step changes or UpdateTarget
        // returns true.
        pointedObject = step?.targetProvider.GetTarget(step.targetID).IfAlive();
        if (pointedObject is not null)
            TutorialManager.Instance.PointObject(pointedObject, step!.pointerShift, step.pointerType);
    }
}
